/*
 * Checks the conditions that ask about a touch control: its kind, its state under a finger,
 * whether a point lies in its area, and a comparison of vector lengths. Most tests put up a
 * control, drive it with fingers and compare the names of the conditions that hold with an
 * expected text. Passing builds that text from a list of names and keeps their order, so
 * expectations must be written in the order of the list.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class ConditionTests : UnitRig
{
    private const string KIND_TESTS =
        "IsDefaultNone IsPushButton IsSkillButton IsSkillStick IsSkillType IsAnalogStick IsSteeringWheel IsSwipePad IsGesturePad";
    private const string STATE_TESTS =
        "IsHolding IsPressing IsInteractable IsReleaseInArea IsPointWithinArea IsSkillCastable IsSkillCooldown IsStickHandleLocked";

    /// <summary>
    /// Skill controls pass two tests, that of their own kind and the shared IsSkillType, while an
    /// InteractionPad passes none.
    /// </summary>
    [Theory]
    [InlineData("None", "IsDefaultNone")]
    [InlineData("PushButton", "IsPushButton")]
    [InlineData("SkillButton", "IsSkillButton IsSkillType")]
    [InlineData("SkillStick", "IsSkillStick IsSkillType")]
    [InlineData("AnalogStick", "IsAnalogStick")]
    [InlineData("SteeringWheel", "IsSteeringWheel")]
    [InlineData("SwipePad", "IsSwipePad")]
    [InlineData("GesturePad", "IsGesturePad")]
    [InlineData("InteractionPad", "")]
    public void A_control_passes_the_tests_of_its_own_kind_until_it_is_destroyed(string type, string expected)
    {
        Add<TControlType>(type);
        Assert.Equal(expected, Passing(KIND_TESTS));

        Control.Destroy();
        World.Step();
        Assert.Equal("", Passing(KIND_TESTS));
    }

    /// <summary>
    /// The negation applies to the final result, so 'not' turns even the failure for a missing
    /// control into a pass.
    /// </summary>
    [Fact]
    public void An_object_without_a_control_fails_every_test_and_so_passes_every_negation()
    {
        Spawn("{ 'name': 'Bare' }");
        foreach (string name in $"{KIND_TESTS} {STATE_TESTS}".Split(' '))
        {
            string unit = $"'$type': '{name}', 'control': '$Find:Bare'";
            Assert.False(Parse<Condition>($"{{ {unit} }}").Check(Pair), name);
            Assert.True(Parse<Condition>($"{{ {unit}, 'not': true }}").Check(Pair), name);
        }
    }

    /// <summary>
    /// The second canvas covers the control and takes the press. The area test is purely geometric
    /// and ignores what lies on top.
    /// </summary>
    [Fact]
    public void A_point_under_another_graphic_is_within_the_area_although_a_press_there_is_refused()
    {
        Add<TControlType>("None");
        Listen(Control);
        Spawn("{ 'components': ['Canvas'], 'children': [{ 'components': ['UiImage'] }] }");
        Tap();
        AssertHeard("");
        Assert.True(Check("IsPointWithinArea", "'point': [640, 360, 0]"));
    }

    [Fact]
    public void Conditions_and_flags_follow_a_press_through_its_hold_to_its_release()
    {
        Add<TControlType>("None");
        TestFinger finger = Press();
        AssertState("IsInteractable IsPressing");
        World.Run(0.5);
        AssertState("IsInteractable IsPressing IsHolding");
        Lift(finger);
        AssertState("IsInteractable");
        Assert.True(Check("IsReleaseInArea"));

        // The finger ends at x = 940, beyond the area's right edge at 840. Move and lift arrive in
        // the same step, so the release must be judged by the new position.
        Lift(Press().MoveBy(300, 0));
        Assert.False(Check("IsReleaseInArea"));
        // The area spans 440 to 840 across, so 830 is inside and 850 outside. A depth of 900 plays
        // no part.
        Assert.True(Check("IsPointWithinArea", "'point': [830, 360, 900]"));
        Assert.False(Check("IsPointWithinArea", "'point': [850, 360, 0]"));

        Control.SceneObject.SetActive(false);
        AssertState("");

        // Conditions and flag sources share these names, and both sets must agree after each step
        // of the press.
        void AssertState(string expected)
        {
            const string STATES = "IsInteractable IsPressing IsHolding";
            Assert.Equal(expected, Passing(STATES));
            Assert.Equal(expected, string.Join(' ', STATES.Split(' ').Where(name => Get<bool>(name))));
        }
    }

    /// <summary>
    /// The vectors are 5 long or zero. A difference of 0.000001 counts as equal and one of 0.001
    /// does not; -5 equals 5 because the sign is dropped. Expected names follow the order of the
    /// enum.
    /// </summary>
    [Theory]
    [InlineData("[3, 4, 0]", "5", "Equals LessOrEqual GreaterOrEqual")]
    [InlineData("[3, 0, 4]", "-5", "Equals LessOrEqual GreaterOrEqual")]
    [InlineData("[3, 4, 0]", "5.000001", "Equals LessOrEqual GreaterOrEqual")]
    [InlineData("[3, 4, 0]", "4.999999", "Equals LessOrEqual GreaterOrEqual")]
    [InlineData("[0, 0, 0]", "0", "Equals LessOrEqual GreaterOrEqual")]
    [InlineData("[3, 4, 0]", "5.001", "Different Less LessOrEqual")]
    [InlineData("[3, 4, 0]", "-4.999", "Different Greater GreaterOrEqual")]
    public void Lengths_that_differ_only_by_rounding_or_sign_are_equal(string point, string length, string expected) =>
        Assert.Equal(
            expected.Split(' '),
            Enum.GetNames<CompareMagnitude.Comparison>()
                .Where(comparison =>
                    Parse<Condition>(
                            $"{{ '$type': 'CompareMagnitude', 'point': {point}, 'magnitude': {{ 'comparison': '{comparison}', 'compareTo': {length} }} }}"
                        )
                        .Check(Pair)
                )
        );

    private string Passing(string names) => string.Join(' ', names.Split(' ').Where(name => Check(name)));
}
