/*
 * Checks the perception units as content sees them: found by name, described in the catalogue,
 * built with their defaults and run. The helper UnitsOf collects the units of one kind from the
 * perception assembly, checks their catalogue entries and creates one instance of each. Other
 * tests parse short unit texts to pin titles, awareness stages and the way global levels move over
 * time.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class UnitTests : PerceptionFixture
{
    [Fact]
    public void Every_unit_is_in_the_catalogue_and_harmless_with_nothing_to_act_on()
    {
        // With the player gone and an empty pair passed in, a unit can find nothing through its
        // defaults either. The step comes first so that the destruction has taken effect.
        Player.Destroy();
        World.Step();
        SelfTargetPair nobody = new();

        Assert.All(UnitsOf<Condition>(9), condition => Assert.False(condition.Check(nobody)));
        Assert.All(UnitsOf<ValueSource<bool>>(2), source => Assert.False(source.Get(nobody)));
        Assert.All(UnitsOf<ValueSource<double>>(6), source => Assert.Equal(0, source.Get(nobody)));
        Assert.All(UnitsOf<ValueSource<SceneObject>>(5), source => Assert.Null(source.Get(nobody)));
        Assert.All(UnitsOf<ValueSource<Vector3>>(5), source => Assert.Equal(Vector3.Zero, source.Get(nobody)));
        Assert.All(UnitsOf<ValueSource<string>>(3), source => Assert.Equal("", source.Get(nobody)));
        // Completed successfully means that no instruction threw and none is still waiting for a
        // target that does not exist.
        Assert.True(new InlineInstructionList(UnitsOf<Instruction>(13)).Run(nobody).IsCompletedSuccessfully);
        foreach (EventUnit unit in UnitsOf<EventUnit>(9))
            On($"\"${unit.GetType().Name}\"", "\"$Log:fired\"");
        World.Step(2);
        Assert.Equal("", Said());
    }

    /// <summary>
    /// Values missing from the texts, such as 0.1, 0.5 and 0.75, come from the units' defaults, so
    /// changing a default changes a title here.
    /// </summary>
    [Fact]
    public void Titles_show_their_parameters() =>
        Assert.Equal(
            ["(none) track Player", "Awareness on Self + 0.1", "Noise bell of 0.5", "Global Din = 0.75"],
            Content
                .Parse<Instruction[]>("""["$Track", "$IncreaseAwareness:$Self", "$EmitNoise:bell", "$SetGlobalDin"]""")
                .Select(instruction => instruction.Title)
        );

    [Fact]
    public void Every_icon_is_a_picture_of_its_own() =>
        Assert.Equal(
            17,
            typeof(Perception)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Icon)))
                .DistinctBy(type =>
                    Convert.ToBase64String(new IconAttribute(type, ThemeColor.White).CreateIcon().Bytes)
                )
                .Count()
        );

    /// <summary>
    /// The two stage units name no stage and default to different ones. The border lies just above
    /// 0.95, which still belongs to the lower stage.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(0.95f, true, false)]
    [InlineData(0.96f, false, true)]
    public void Stage_tests_follow_the_awareness_and_fail_once_untracked(float awareness, bool isAlert, bool isAware)
    {
        const string ANY_AWARENESS = """{ "$type": "CompareAwareness", "perception": "$Self", "value": ">= 0" }""";
        Perception guard = AddPerceiver();
        guard.SetAwareness(Player, awareness);

        Assert.Equal(awareness, Read<double>("\"$Awareness:$Self\"", guard));
        Assert.Equal(isAlert, Holds("\"$InAwarenessStage:$Self\"", guard));
        Assert.Equal(isAware, Read<bool>("\"$AwarenessInStage:$Self\"", guard));
        // Passes at any tracked level, so its failure after Untrack can only come from the lost
        // tracking.
        Assert.True(Holds(ANY_AWARENESS, guard));
        guard.Untrack(Player);
        Assert.False(Holds(ANY_AWARENESS, guard));
    }

    [Theory]
    [InlineData("SetGlobalDin", "din")]
    [InlineData("SetGlobalLuminance", "luminance")]
    [InlineData("SetDissipation", "dissipation")]
    public void A_newer_move_of_a_global_level_takes_over_and_releases_the_older_list(string unit, string field)
    {
        // Sum adds all three levels and a case moves just one of them, so the ambient light must
        // not contribute a value of its own.
        Lights.AmbientIntensity = 0f;
        Task older = MoveTo(1);
        World.Run(1);
        Assert.False(older.IsCompleted);
        Assert.Equal(0.5f, Sum(), 0.02f);

        // Starts from where the older move stood: 0.5 heading for 0 over two seconds is 0.25 after
        // one. The older task must complete although its target of 1 was never reached, or its
        // instruction list would hang.
        Task newer = MoveTo(0);
        World.Run(1);
        Assert.True(older.IsCompleted);
        Assert.Equal(0.25f, Sum(), 0.02f);
        World.Await(newer);
        Assert.Equal(0f, Sum());

        Assert.True(Do($"\"${unit}:0.3\"").IsCompleted);
        Assert.Equal(0.3f, Sum(), TOLERANCE);

        static float Sum() => Noises.GlobalDin + Lights.AmbientIntensity + Smells.Dissipation;

        Task MoveTo(int level) =>
            Do(
                $$"""{ "$type": "{{unit}}", "{{field}}": {{level}}, "transition": { "duration": 2, "easing": "Linear" } }"""
            );
    }

    /// <summary>
    /// The count is exact, so adding or removing a unit of type T means changing the number at the
    /// call.
    /// </summary>
    private static T[] UnitsOf<T>(int count)
    {
        Type[] kinds = [.. TypeRegistry.KindsOf(typeof(T)).Where(kind => kind.Assembly == typeof(Perception).Assembly)];
        Assert.Equal(count, kinds.Length);
        foreach (Type kind in kinds)
        {
            Assert.True(
                new CatalogueEntry(kind) is { Category.Length: > 0, Description.Length: > 0, Icon: not null },
                kind.Name
            );
            // Each name a unit goes by must lead back to the same type, so two units of one kind
            // cannot share a name.
            Assert.All(TypeRegistry.NamesOf(kind), name => Assert.Equal(kind, TypeRegistry.Resolve(name, typeof(T))));
        }
        return [.. kinds.Select(kind => (T)TypeDescription.Of(kind).Create())];
    }
}
