/*
 * Checks how a touch interaction sorts presses into taps, slow taps, holds and finger groups, by
 * comparing the notices that reach the shared Heard list.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class InteractionTests : TouchRig
{
    private readonly TouchInteraction m_Interaction;

    public InteractionTests()
    {
        DevuvorIdedazi control = Add();
        m_Interaction = control.TouchableArea.interaction;
        Listen(control);
    }

    [Theory]
    [InlineData(0.1, 4, 1280, "press1 tap release1")]
    [InlineData(0.1, 5, 1280, "press1 release1")]
    [InlineData(0.1, 9, 2560, "press1 tap release1")]
    [InlineData(0.3, 0, 1280, "press1 slow release1")]
    [InlineData(0.5, 0, 1280, "press1 hold slow release1")]
    [InlineData(0.8, 14, 1280, "press1 hold release1")]
    [InlineData(0.8, 15, 1280, "press1 release1")]
    public void A_press_is_judged_by_real_time_and_reference_pixels(
        double seconds,
        float drift,
        int width,
        string expected
    )
    {
        // Game time stands still here, so the hold and slow limits are reached only if the
        // interaction counts unscaled time.
        FrameClock.TimeScale = 0f;
        Screen.Resize(width, width * 9 / 16);
        // A drift of 9 on a screen 2560 wide equals 4.5 at 1280, inside the tap limit that 4 meets
        // and 5 breaks.
        TestFinger finger = Press(Screen.Width / 2, Screen.Height / 2).MoveBy(drift, 0);
        World.Run(seconds);
        Lift(finger);

        AssertHeard(expected);
    }

    [Fact]
    public void Taps_count_up_within_the_delay_and_a_multi_tap_is_never_one()
    {
        // Half a second keeps the run going to 2 and 3, one second starts it afresh, and the slow
        // press breaks it, so the last tap brings no multi2.
        foreach (double pause in (double[])[0.5, 0.5, 1, 0])
        {
            Tap();
            World.Run(pause);
        }
        TestFinger slow = Press();
        World.Run(0.25);
        Lift(slow);
        Tap();

        Heard.RemoveAll(notice => notice is "press1" or "release1");
        AssertHeard("tap tap multi2 tap multi3 tap slow tap");
    }

    [Fact]
    public void Fingers_that_land_or_lift_together_are_counted_as_a_group()
    {
        List<TestFinger> fingers = [Press(), Press()];
        World.Run(0.25);
        // Landing 0.25 seconds after the pair, this finger starts a new group and is press1 again,
        // not press3.
        fingers.Add(Press());
        InputDefaults.TapRadius = 0f;
        Lift(fingers[0]);
        Assert.True(m_Interaction.IsHolding);
        Lift(fingers[1]);
        World.Run(0.25);
        Lift(fingers[2]);

        AssertHeard("press1 press2 press1 release1 release2 release1");
        Assert.False(m_Interaction.IsBegun);
    }

    [Fact]
    public void A_hold_time_of_zero_holds_at_once_until_the_finger_strays()
    {
        InputDefaults.HoldTime = 0f;
        TestFinger finger = Press();
        World.Step();
        AssertHeard("press1 hold");
        Assert.Equal(1f, m_Interaction.HoldPercentage);

        m_Interaction.EventWhileHolding += () => Heard.Add("holding");
        m_Interaction.EventWhilePressing += () => Heard.Add("pressing");
        World.Step();
        // The frame before this raises both events; straying 60 pixels ends the hold, so now only
        // pressing is heard.
        Move(finger, 700, 360);
        AssertHeard("holding pressing pressing");
    }
}
