/*
 * Drives a gesture pad with simulated fingers and checks pan, pinch and twist both on the pad's
 * own properties and on the device controls that the constructor maps them to.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class GesturePadTests : TouchRig
{
    private readonly ControlTypeGesturePad m_Pad;

    public GesturePadTests() =>
        m_Pad = Add<ControlTypeGesturePad>(
            "GesturePad",
            "'panInputSimulate': 'lookdelta', 'panSensitivity': [2, 1], 'pinchInputSimulate': 'zoomdelta/y', 'twistInputSimulate': 'zoomdelta/x'"
        );

    [Fact]
    public void A_pan_starts_at_its_threshold_stays_on_the_device_while_steady_and_ends_with_one_zero()
    {
        m_Pad.EventPan += delta => Heard.Add($"{delta.X}");
        TestFinger finger = Press();
        // Sensitivity doubles x, so 3 is the step of 1.5 that takes the travel from 2 to 3.5. The
        // two steps before it stay under the threshold, and the repeats of 2 raise no further
        // event.
        foreach (float step in (float[])[1, 1, 1.5f, 1, 1, 1])
            Move(finger, finger.Position.X + step, 360);
        Assert.Equal(new Vector2(2, 0), Read<Vector2>("lookdelta"));

        World.Step(5);
        AssertHeard("3 2 0");
        Assert.Equal(Vector2.Zero, Read<Vector2>("lookdelta"));
    }

    [Fact]
    public void Two_fingers_pinch_and_twist_together_until_one_lifts()
    {
        Press();
        TestFinger second = Press(690, 360);
        Move(second, 640 + 100 * MathF.Cos(MathF.PI / 6), 360 + 50);
        // The gap doubles from 50 to 100 and the expected scale is 4, the square of that ratio;
        // the counter-clockwise turn of 30 degrees reads as 330.
        Assert.Equal(4f, m_Pad.PinchScale, 0.001f);
        Assert.Equal(330f, m_Pad.TwistAngle, 0.01f);
        World.Step();
        Near.Equal(new Vector2(30, 3), Read<Vector2>("zoomdelta"), 0.01f);

        Lift(second);
        Assert.Equal((1f, 0f), (m_Pad.PinchScale, m_Pad.TwistAngle));
    }

    [Fact]
    public void Fingers_that_land_on_one_spot_keep_a_pinch_scale_of_one()
    {
        var pad = Add<ControlTypeGesturePad>("GesturePad");
        Press();
        TestFinger second = Press();
        Move(second, 660, 360);
        Move(second, 680, 360);
        // The gaps run 0, 20, 40: the delta is the square of 40 / 20, less 1, so 3, while the
        // scale stays at 1 because the starting gap was zero.
        Assert.Equal((true, 3f, 1f), (pad.IsPinching, pad.PinchDelta, pad.PinchScale));
    }

    [Fact]
    public void An_added_finger_clears_the_gesture_it_ends()
    {
        TestFinger first = Press();
        Move(first, 660, 360);
        first.MoveBy(20, 0);
        TestFinger second = Press(680, 360);
        World.Step();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (m_Pad.PanDelta, Read<Vector2>("lookdelta")));

        // These two landed on one spot, which gives the pinch nothing to measure from.
        Move(second, 700, 360);
        Move(second, 750, 360);
        Assert.True(m_Pad.IsPinching);
        Assert.Equal(1f, m_Pad.PinchScale);
    }
}
