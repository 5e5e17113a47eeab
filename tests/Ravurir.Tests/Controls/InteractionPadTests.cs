/*
 * Checks which simulated buttons an interaction pad pulses for runs of taps, for a hold and for a
 * slow release.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class InteractionPadTests : TouchRig
{
    private static readonly string[] s_Buttons = ["jump", "attack", "sprint", "crouch", "interact"];

    [Theory]
    [InlineData("'tapCount': 2", "jump jump attack jump sprint jump")]
    [InlineData("'tapCount': 2, 'continuous': true", "jump jump attack jump sprint jump attack")]
    [InlineData("'tapCount': 0, 'continuous': true", "jump jump jump sprint jump")]
    public void Four_taps_pulse_the_buttons_of_their_counts(string entry, string expected)
    {
        // The fourth tap reaches attack only when its count of 2 is continuous, as 4 is a multiple
        // of 2; a count of 0 matches nothing, and the null entry is passed over.
        Add<ControlTypeInteractionPad>(
            "InteractionPad",
            $"'tapInputSimulate': 'jump', 'multiTapInputSimulates': [{{ {entry}, 'inputSimulate': 'attack' }}, null, {{ 'tapCount': 3, 'inputSimulate': 'sprint' }}]"
        );
        for (int tap = 0; tap < 4; tap++)
        {
            Tap();
            HearPulses(1);
        }
        AssertHeard(expected);
    }

    [Fact]
    public void A_long_press_pulses_the_hold_once_and_its_release_the_slow_tap()
    {
        Add<ControlTypeInteractionPad>(
            "InteractionPad",
            "'holdInputSimulate': 'crouch', 'slowTapInputSimulate': 'interact'"
        );
        TestFinger finger = Press();
        HearPulses(35);
        finger.Lift();
        HearPulses(3);
        AssertHeard("crouch interact");
    }

    private void HearPulses(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            World.Step();
            // A pulse goes down and up within one update, so each frame is checked right after its
            // step. Names heard in the same frame follow the order of s_Buttons, not that of the
            // pulses.
            Heard.AddRange(s_Buttons.Where(name => Button(name) is { WentDown: true, WentUp: true, IsPressed: false }));
        }
    }
}
