/*
 * Checks the catalogue of instructions, conditions, events, value sources and value targets by
 * reflection, and the texts it shows for them. The main test takes a base type, finds the kinds
 * derived from it in the control's assembly, and creates and exercises them against an object that
 * has no touch control. The other tests compare titles and help texts word for word.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class CatalogueTests : UnitRig
{
    /// <summary>
    /// A kind is covered only if its base is listed here, and a listed base must have at least one
    /// kind in the assembly.
    /// </summary>
    public static TheoryData<Type> Bases =>
        [
            typeof(Instruction),
            typeof(Condition),
            typeof(EventUnit),
            typeof(ValueSource<SceneObject>),
            typeof(ValueSource<double>),
            typeof(ValueSource<bool>),
            typeof(ValueSource<string>),
            typeof(ValueSource<Vector3>),
            typeof(ValueTarget<double>),
        ];

    [Theory]
    [MemberData(nameof(Bases))]
    public void Every_unit_is_filed_has_names_of_its_own_and_bears_a_missing_control(Type expected)
    {
        // A bare object serves as the context, so units that look for a control on it find none
        // and must give a neutral result without throwing.
        SelfTargetPair pair = new(Spawn("{}"));
        // The registry can also know kinds from other assemblies; those are left out.
        Type[] kinds =
        [
            .. TypeRegistry.KindsOf(expected).Where(kind => kind.Assembly == typeof(DevuvorIdedazi).Assembly),
        ];
        Assert.NotEmpty(kinds);
        foreach (Type kind in kinds)
        {
            Assert.True(new CatalogueEntry(kind) is { Category.Length: > 0, Description.Length: > 0 }, kind.Name);
            Assert.NotNull(new CatalogueEntry(kind).Icon?.CreateIcon());
            // Names must lead back to the same kind under this base, so two kinds sharing a name
            // would fail here.
            Assert.All(TypeRegistry.NamesOf(kind), name => Assert.Equal(kind, TypeRegistry.Resolve(name, expected)));

            object unit = TypeDescription.Of(kind).Create();
            // Running by name also tests the short notation. The task must already be complete on
            // return: without a control there is nothing to wait for.
            if (unit is Instruction)
                Assert.True(Parse<InlineInstructionList>($"'${kind.Name}'").Run(pair).IsCompletedSuccessfully);
            (unit as ValueTarget<double>)?.Set(5, pair);
            // Specific kinds must stand before their general base, or its arm would claim them:
            // the last finger index is -1 and the scale factor 1 where other numbers are 0. A
            // target was given 5 just before, so reading 0 shows that the write had nowhere to go.
            // Kinds without an arm, such as instructions and events, pass once they have got this
            // far.
            bool isNeutral = unit switch
            {
                Condition condition => !condition.Check(pair),
                ValueSource<bool> flag => !flag.Get(pair),
                GetDecimalRavurirFingerLastIndex index => index.Get(pair) == -1,
                GetDecimalUICanvasScaleFactor scale => scale.Get(pair) == 1,
                ValueSource<double> number => number.Get(pair) == 0,
                ValueTarget<double> target => target.Get(pair) == 0,
                ValueSource<Vector3> vector => vector.Get(pair) == Vector3.Zero && vector.Preview == Vector3.Zero,
                ValueSource<SceneObject> part => part.Get(pair) == null && part.Preview == null,
                GetStringRavurirUniqueID id => id.Get(pair) == "",
                GetStringRavurirSkillCooldownDynamicDecimals format => format.Get(pair) == "{0}",
                _ => true,
            };
            Assert.True(isNeutral, kind.Name);
        }
    }

    /// <summary>
    /// Units without fields show their defaults, so changing a default changes these texts too. The
    /// path 'jump' appears with its device in front, as &lt;Ravurir&gt;/jump.
    /// </summary>
    [Fact]
    public void A_title_shows_properties_paths_and_plain_values_by_their_texts()
    {
        Assert.Equal("Set Target Deadzone = (0.125, 0.925)", Unit<Instruction>("SetStickHandleDeadzone").Title);
        Assert.Equal(
            "Set Target Raycast = False",
            Unit<Instruction>("SetTouchableAreaRaycast", "'raycast': false").Title
        );
        Assert.Equal(
            "Set Target Multi-Tap[2] Input Simulate = <Ravurir>/jump",
            Unit<Instruction>("SetInteractionMultiTapInputSimulate", "'index': 2, 'controlPath': 'jump'").Title
        );
        Assert.Equal("If Is (0, 0, 0) Within Area of Target", Unit<Condition>("IsPointWithinArea").Title);
        Assert.Equal("If Magnitude of (0, 0, 0) ≥ 1", new ConditionMathCompareMagnitude().Title);
        Assert.Equal(
            "Self Cooldown Remaining < 1 ? {0.0} : {0}",
            GetStringRavurirSkillCooldownDynamicDecimals.Create().ToString()
        );
    }

    /// <summary>
    /// The requirement is appended to the parameter's help, so only the ending is compared. Single
    /// also fails if the parameter is missing or listed twice.
    /// </summary>
    [Fact]
    public void The_help_for_the_control_names_the_kind_that_a_unit_needs() =>
        Assert.EndsWith(
            "attached with a control type Steering Wheel",
            new CatalogueEntry(typeof(InstructionRavurirSetWheelDeadzone))
                .Parameters.Single(help => help.Name == "Ravurir Control")
                .Help
        );
}
