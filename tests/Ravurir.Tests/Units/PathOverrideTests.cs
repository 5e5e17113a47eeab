/*
 * Tests that the Set…InputSimulate and Reset…InputSimulate units override and restore the
 * simulator they name on a control. The theory adds one control, runs a set and then a reset, and
 * has Overridden list the simulators whose flag is up after each step. A second test records that
 * a skill stick keeps its override through a reset, and a third follows the effect through real
 * presses. Units aim at the control added last, so a control has to be added before its
 * instruction runs.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class PathOverrideTests : UnitRig
{
    /// <summary>
    /// These fields give the pad's gestures a simulator that can carry the flag. Overridden passes
    /// over a simulator that is null.
    /// </summary>
    private const string GESTURES =
        "'panInputSimulate': '$None', 'pinchInputSimulate': '$None', 'twistInputSimulate': '$None'";
    /// <summary>
    /// The multi-tap list holds null at index 0 and a simulator at index 1, so index 1 can show an
    /// override, while the rows with 0, 2 and -1 expect none.
    /// </summary>
    private const string TAPS =
        "'tapInputSimulate': '$None', 'slowTapInputSimulate': '$None', 'holdInputSimulate': '$None', 'multiTapInputSimulates': [null, '$None']";

    [Theory]
    [InlineData("SkillButton", "'inputSimulate': '$None'", "Button", "", "jump", "own")]
    [InlineData("AnalogStick", "'inputSimulate': '$None'", "Stick", "", "movestick", "own")]
    [InlineData("SteeringWheel", "'inputSimulate': '$None'", "Wheel", "", "movestick/x", "own")]
    [InlineData("SteeringWheel", "", "Wheel", "", "movestick/x", "")]
    [InlineData("GesturePad", GESTURES, "GesturePan", "", "lookdelta", "pan")]
    [InlineData("GesturePad", GESTURES, "GesturePinch", "", "zoomdelta/y", "pinch")]
    [InlineData("GesturePad", GESTURES, "GestureTwist", "", "zoomdelta/x", "twist")]
    [InlineData("InteractionPad", TAPS, "InteractionTap", "", "jump", "tap")]
    [InlineData("InteractionPad", TAPS, "InteractionSlowTap", "", "jump", "slow")]
    [InlineData("InteractionPad", TAPS, "InteractionHold", "", "jump", "hold")]
    [InlineData("InteractionPad", TAPS, "InteractionMultiTap", "'index': 1,", "jump", "multi")]
    [InlineData("InteractionPad", TAPS, "InteractionMultiTap", "'index': 0,", "jump", "")]
    [InlineData("InteractionPad", TAPS, "InteractionMultiTap", "'index': 2,", "jump", "")]
    [InlineData("InteractionPad", TAPS, "InteractionMultiTap", "'index': -1,", "jump", "")]
    [InlineData("SwipePad", "", "Swipe", "'swipeID': 'swipe-down',", "jump", "swipe-down")]
    [InlineData("SwipePad", "", "Swipe", "'swipeID': 'sideways',", "jump", "")]
    public void A_set_and_a_reset_reach_the_one_simulator_they_name(
        string type,
        string typeFields,
        string target,
        string choice,
        string path,
        string expected
    )
    {
        var control = Add<TControlType>(type, typeFields);
        // The unit's name is built from the target: "GesturePan" runs SetGesturePanInputSimulate.
        // A choice has to end in a comma because controlPath follows it, as in 'index': 1,
        // 'controlPath': 'jump'.
        Run($"Set{target}InputSimulate", $"{choice} 'controlPath': '{path}'");
        Assert.Equal(expected, Overridden(control));
        Run($"Reset{target}InputSimulate", choice);
        Assert.Equal("", Overridden(control));
    }

    [Fact]
    public void A_skill_stick_takes_an_override_but_no_reset()
    {
        var stick = Add<TControlType>("SkillStick", "'inputSimulate': 'movestick'");
        Run("SetStickInputSimulate", "'controlPath': 'lookdelta'");
        // The reset completes without error but leaves the flag up, so the stick still reads "own"
        // below.
        Run("ResetStickInputSimulate");
        Assert.Equal("own", Overridden(stick));
    }

    [Fact]
    public void A_button_is_redirected_silenced_and_revived_during_play()
    {
        Add("'controlType': '$PushButton:sprint'", "'anchor': 'Left'");
        // Instructions reach the control added last, so this button has to come after the sprint
        // button for the redirection to land on it.
        Add<TControlType>("PushButton", "'inputSimulate': 'jump'");

        Run("SetButtonInputSimulate", "'controlPath': 'attack'");
        Assert.Equal("attack", Pressed());
        // Without a controlPath the override leads nowhere: the press then triggers neither jump
        // nor attack until the reset brings back jump.
        Run("SetButtonInputSimulate");
        Assert.Equal("", Pressed());
        Run("ResetButtonInputSimulate");
        Assert.Equal("jump", Pressed());

        // Holds a finger down for one step, so that the world handles the press, and lifts it
        // before returning so that the next call starts with a new press. The result is "jump",
        // "attack", both with a space between, or "".
        string Pressed()
        {
            TestFinger finger = Press();
            World.Step();
            string names = string.Join(' ', "jump attack".Split(' ').Where(name => Button(name).IsPressed));
            Lift(finger);
            return names;
        }
    }

    /// <summary>
    /// Pairs a short name with the flag of each simulator the control offers. Swipe directions go
    /// by their own Id, read at indexes 0 to 3. A control type without an arm of its own falls to
    /// the cast in the last one and throws.
    /// </summary>
    private static string Overridden(TControlType control)
    {
        (string Name, bool? IsOverridden)[] simulators = control switch
        {
            TButtonType button => [("own", button.InputSimulate?.IsOverriden)],
            TStickType stick => [("own", stick.InputSimulate?.IsOverriden)],
            ControlTypeSteeringWheel wheel => [("own", wheel.InputSimulate?.IsOverriden)],
            ControlTypeGesturePad pad =>
            [
                ("pan", pad.PanInputSimulate?.IsOverriden),
                ("pinch", pad.PinchInputSimulate?.IsOverriden),
                ("twist", pad.TwistInputSimulate?.IsOverriden),
            ],
            ControlTypeInteractionPad pad =>
            [
                ("tap", pad.TapInputSimulate?.IsOverriden),
                ("slow", pad.SlowInputSimulate?.IsOverriden),
                ("hold", pad.HoldInputSimulate?.IsOverriden),
                ("multi", pad.GetMultiTapInputSimulate(1)?.IsOverriden),
            ],
            _ =>
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(((ControlTypeSwipePad)control).Directions.GetDirectionByIndex)
                    .Select(direction => (direction!.Id, direction.InputSimulate.IsOverriden)),
            ],
        };
        // Comparing with true drops null as well as false. Two raised flags would give "pan
        // twist", so an instruction that reached too many simulators would fail the comparison.
        return string.Join(' ', simulators.Where(entry => entry.IsOverridden == true).Select(entry => entry.Name));
    }
}
