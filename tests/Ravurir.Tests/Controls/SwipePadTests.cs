/*
 * Feeds strokes to a swipe pad and checks which direction, if any, each one is heard as.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class SwipePadTests : TouchRig
{
    private ControlTypeSwipePad m_Pad = null!;

    /// <summary>
    /// Angles run clockwise from up. Narrow spans 335 to 5 degrees, across zero: (10, 200) lies at
    /// about 2.9 and matches, (30, 200) at about 8.5 and doesn't. A stroke that doubles back is
    /// measured from its turning point, so x going 200, 100, -20 has a last leg of 220 to the left,
    /// while 200, 100 ends with a leg of 100, short of the 150 needed.
    /// </summary>
    [Theory]
    [InlineData("", "swipe-up", 0, 150)]
    [InlineData("", "", 0, 149)]
    [InlineData("", "swipe-right", 100, 0, 200, 10)]
    [InlineData("", "swipe-down", 10, -200)]
    [InlineData("", "swipe-left", 200, 0, 100, 0, -20, 0)]
    [InlineData("", "", 200, 0, 100, 0)]
    [InlineData("'maxSampleDeviation': 30", "", 100, 40, 200, 0)]
    [InlineData("'maxSwipeDuration': 0.01", "", 100, 0, 200, 0, 300, 0)]
    [InlineData("'directions': [{ 'id': 'narrow', 'angle': 350, 'arc': 30, 'fingers': -1 }]", "narrow", 10, 200)]
    [InlineData("'directions': [{ 'id': 'narrow', 'angle': 350, 'arc': 30, 'fingers': 1 }]", "unmatched", 30, 200)]
    public void A_stroke_counts_when_its_last_leg_is_long_straight_and_quick(
        string fields,
        string expected,
        params int[] path
    )
    {
        AddPad(fields);
        TestFinger finger = Press();
        foreach (int[] point in path.Chunk(2))
            Move(finger, 640 + point[0], 360 + point[1]);
        Lift(finger);

        AssertHeard(expected);
        Assert.Equal(expected == "", m_Pad.SwipeDirection == Vector2.Zero);
    }

    [Fact]
    public void One_lift_ends_a_two_finger_stroke_and_pulses_its_button()
    {
        AddPad(
            "'directions': [{ 'id': 'one', 'fingers': 1 }, { 'id': 'two', 'fingers': 2, 'inputSimulate': 'crouch' }]"
        );
        TestFinger[] fingers = [Press(600, 360), Press(680, 360)];
        fingers[0].MoveBy(200, 0);
        Lift(fingers[1].MoveBy(200, 0));
        // One lift has ended the stroke and let go of both fingers, so the later lift can't be
        // heard as a second swipe.
        Assert.Equal(0, Control.TouchableArea.fingerCount);
        Lift(fingers[0]);

        AssertHeard("two");
        Assert.True(Button("crouch") is { WentDown: true, WentUp: true });
        Assert.Equal((90f, -90f), (m_Pad.SwipeAngle, m_Pad.SwipeSignedAngle));
    }

    [Fact]
    public void A_continuous_pad_judges_each_pause_once_even_when_the_swipe_switches_it_off()
    {
        AddPad("'continuous': true");
        TestFinger finger = Press();
        Move(finger, 840, 360);
        World.Run(0.5);
        // Added only now, so the first swipe leaves the pad on; the second drops the finger from
        // within its own event.
        m_Pad.EventSwipe += _ => Control.Interactable = false;
        Move(finger, 840, 560);
        World.Run(0.5);

        AssertHeard("swipe-right swipe-up");
        Assert.Equal(0, Control.TouchableArea.fingerCount);
    }

    private void AddPad(string fields)
    {
        m_Pad = Add<ControlTypeSwipePad>("SwipePad", fields);
        // A stroke that fits no direction still raises the event, with a hash that finds nothing
        // here.
        m_Pad.EventSwipe += hash => Heard.Add(m_Pad.Directions.GetDirectionByHash(hash)?.Id ?? "unmatched");
    }
}
