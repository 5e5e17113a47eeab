/*
 * Checks the units that read numbers, vectors, objects and text from touch controls, mostly by
 * pressing and moving test fingers at known pixels and comparing the results with hand-worked
 * values. Get, Check and Run aim at the control added last, so adding another control in mid-test
 * changes what is read. AssertNumbers and AssertVector compare readings, and AssertStores writes a
 * value and reads it back. The final tests cover references to destroyed controls and the memory
 * that reading takes.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class ValueSourceTests : UnitRig
{
    /// <summary>Pixels from the centre of a default stick to where its handle meets the rim.</summary>
    private const float REACH = 55f;

    [Theory]
    [InlineData("AnalogStick")]
    [InlineData("SkillStick")]
    public void A_stick_is_read_clamped_raw_or_normalized_in_either_plane(string type)
    {
        var stick = Add<TStickType>(type);
        Assert.Equal(Vector3.Zero, Get<Vector3>("StickDirection"));

        TestFinger finger = Press();
        // Offsets of 0.3 and 0.4 of the reach give a length of 0.5, as 0.09 + 0.16 = 0.25.
        // Dividing by that length gives the direction (0.6, 0.8).
        Move(finger, 640 + 0.3f * REACH, 360 + 0.4f * REACH);
        AssertNumbers("StickMotionX=0.3 StickMotionY=0.4 StickMagnitude=0.5");
        AssertVector("StickMotionXY", 0.3f, 0.4f, 0);
        AssertVector("StickMotionXZ", 0.3f, 0, 0.4f);
        AssertVector("StickDirection", 0.6f, 0.8f, 0);
        AssertVector("StickMotionXYNormalized", 0.6f, 0.8f, 0);
        AssertVector("StickMotionXZNormalized", 0.6f, 0, 0.8f);

        // This point lies 2.5 reaches away, as 1.5² + 2² = 6.25. The plain magnitude stops at 1,
        // while the unclamped readings keep the full offset.
        Move(finger, 640 + 1.5f * REACH, 360 + 2 * REACH);
        AssertNumbers("StickMagnitude=1");
        Assert.Equal(2.5, Get<double>("StickMagnitude", "'unclamped': true"), 0.001);
        AssertVector("StickMotionXYUnclamp", 1.5f, 2, 0);
        AssertVector("StickMotionXZUnclamp", 1.5f, 0, 2);

        Assert.Same(stick.Handle.SceneObject, Get<SceneObject>("StickHandle"));
        Assert.Same(stick.Surface.SceneObject, Get<SceneObject>("StickSurface"));
        // A part that this control lacks reads as null, whether it is a stick's arrow or another
        // control's wheel.
        Assert.Null(Get<SceneObject>("StickArrow"));
        Assert.Null(Get<SceneObject>("SteerWheel"));
    }

    [Fact]
    public void A_locked_stick_goes_on_reporting_its_motion_until_it_is_unlocked()
    {
        Add<TControlType>("AnalogStick");
        TestFinger finger = Press();
        // 160 pixels to the right is well past the rim, so the motion is clamped to 1.
        Move(finger, 800, 360);
        Run("SetStickHandleLocked", "'isLocked': true");
        Lift(finger);
        Assert.True(Check("IsStickHandleLocked") && Get<bool>("IsStickHandleLocked"));
        AssertNumbers("StickMotionX=1");
        // Leaving out isLocked unlocks the handle. The finger has already been lifted, so the
        // motion drops to 0.
        Run("SetStickHandleLocked");
        AssertNumbers("StickMotionX=0");
    }

    [Fact]
    public void Fingers_are_counted_and_found_by_a_truncated_index()
    {
        Add<TControlType>("None");
        AssertNumbers("FingerCount=0 FingerLastIndex=-1");
        Press(600, 300);
        // The range leaves room for the hold time not falling exactly on a frame.
        World.Run(0.2);
        Assert.InRange(Get<double>("HoldPercentage"), 0.45, 0.55);
        Press(700, 400);
        AssertNumbers("FingerCount=2 FingerLastIndex=1");
        AssertVector("FingersCentroid", 650, 350, 0);
        // The index is cut towards zero: -0.5 finds finger 0 and 1.9 finds finger 1. With two
        // fingers down, 2 and -1 are out of range, and 1e30 is too large for an integer; these
        // give the zero vector.
        AssertVector("FingerScreen", 600, 300, 0, "'index': -0.5");
        AssertVector("FingerScreen", 700, 400, 0, "'index': 1.9");
        foreach (string index in (string[])["2", "-1", "1e30"])
            AssertVector("FingerScreen", 0, 0, 0, $"'index': {index}");

        // Without a main camera the result is zero and a message is logged, which has to be taken
        // here. Once a camera exists, the reading matches its position.
        AssertVector("FingerWorld", 0, 0, 0);
        World.Log.Take("No 'Main Camera' found");
        Spawn("{ 'position': [1, 2, 3], 'components': ['Camera'] }");
        AssertVector("FingerWorld", 1, 2, 3);
    }

    [Fact]
    public void A_gesture_pad_is_read_with_the_sensitivities_that_were_stored_in_it()
    {
        Add<TControlType>("GesturePad");
        foreach (
            (string name, double value) in new[]
            {
                ("PanSensitivityX", 2),
                ("PanSensitivityY", -0.5),
                ("PinchSensitivity", 3),
                ("TwistSensitivity", 4),
            }
        )
            AssertStores(name, value);
        // The stored values stay in the pad and scale the gestures below. Before any finger is
        // down, PinchScale rests at 1.
        AssertNumbers("PanSensitivityX=2 PanSensitivityY=-0.5 PinchSensitivity=3 TwistSensitivity=4 PinchScale=1");

        TestFinger first = Press(630, 340);
        // The finger moves by (10, 20), and the sensitivities 2 and -0.5 turn that into (20, -10).
        Move(first, 640, 360);
        AssertNumbers("PanDeltaX=20 PanDeltaY=-10");
        AssertVector("PanDeltaXY", 20, -10, 0);
        AssertVector("PanDeltaXZ", 20, 0, -10);

        // The second finger starts 50 pixels to the right of the first and ends 100 pixels above
        // it, so the spacing doubles and the line between them turns a quarter circle. Those 90
        // degrees times the sensitivity 4 make the TwistDelta of 360.
        Move(Press(690, 360), 640, 460);
        AssertNumbers("PinchScale=4 PinchDelta=9 TwistAngle=270 TwistDelta=360");
    }

    [Fact]
    public void A_wheel_and_a_swipe_report_their_angles()
    {
        var wheel = Add<ControlTypeSteeringWheel>("SteeringWheel", "'maxAngle': 180");
        AssertStores("WheelSensitivity", 0.5);
        TestFinger finger = Press(640, 460);
        // Going from the top of the wheel to its right is a turn of 90 degrees. Sensitivity 0.5
        // makes it 45, and 45 of the maximum 180 is a motion of 0.25. PinchScale reads 0 because a
        // wheel has no pinch.
        Move(finger, 740, 360);
        World.Run(1);
        AssertNumbers("SteerAngle=45 SteerMotion=0.25 PinchScale=0");
        Assert.Same(wheel.Wheel.SceneObject, Get<SceneObject>("SteerWheel"));
        Lift(finger);

        // The swipe pad is now the control added last, so the units below read it and no longer
        // the wheel.
        Add<TControlType>("SwipePad");
        finger = Press();
        // A swipe to the left lies 270 degrees clockwise from up, or 90 degrees the other way
        // round.
        Move(finger, 440, 360);
        Lift(finger);
        AssertNumbers("SwipeAngle=270 SwipeSignedAngle=90");
        AssertVector("SwipeDirection", -1, 0, 0);
    }

    [Theory]
    [InlineData("NoDecimal", "2", "1")]
    [InlineData("OneDecimal", "1.7", "0.7")]
    [InlineData("TwoDecimals", "1.73", "0.73")]
    [InlineData("DynamicDecimals", "2", "0.7")]
    public void A_cooldown_shows_its_seconds_in_the_chosen_format(string format, string early, string late)
    {
        // The text is found by name in the child "Seconds", so the two names must agree. The
        // dollar sign before the braces is literal and yields '$NoDecimal' and the like.
        Add<TControlType>(
            "SkillButton",
            $"'cooldown': {{ 'duration': 1.73, 'textRich': '@Seconds', 'format': '${format}' }}",
            extra: "'children': [{ 'name': 'Seconds', 'components': ['RichText'] }],"
        );
        Run("StartCooldown");
        Assert.Equal(early, World.Find<RichText>("Seconds").Text);
        // One second later 0.73 of the 1.73 seconds remain. DynamicDecimals shows whole seconds at
        // 1.73 but one decimal at 0.73.
        World.Run(1);
        Assert.Equal(late, World.Find<RichText>("Seconds").Text);
    }

    [Fact]
    public void An_image_s_fill_is_written_and_read_and_a_canvas_tells_its_scale()
    {
        SceneObject canvas = Spawn(
            "{ 'components': [{ '$type': 'Canvas', 'scale': 2 }], 'children': [{ 'name': 'Bar', 'components': ['UiImage'] }] }"
        );
        Parse<NumberOutput>("'$FillAmount:$Self'").Set(0.25, World.Find("Bar"));
        Assert.Equal(0.25, Parse<NumberProperty>("'$FillAmount:$Self'").Get(World.Find("Bar")));
        Assert.Equal(2, Parse<NumberProperty>("'$CanvasScaleFactor:$Self'").Get(canvas));
    }

    [Fact]
    public void A_reference_gives_its_control_s_object_until_the_control_is_destroyed()
    {
        Add<TControlType>("None");
        SceneObjectProperty reference = GetGameObjectRavurirByRef.Create(Control);
        // An empty pair is enough here, since the reference holds its control itself and doesn't
        // look it up through Self or Target.
        Assert.Equal((Control.SceneObject, "Control"), (reference.Get(new SelfTargetPair()), reference.ToString()));
        Control.Destroy();
        World.Step();
        Assert.Equal((null, ""), (reference.Get(Pair), reference.ToString()));
    }

    [Fact]
    public void Reading_allocates_nothing()
    {
        DevuvorIdedazi control = Add("'uniqueID': 'stick', 'controlType': '$SkillStick'");
        Press(680, 360);
        var number = Parse<NumberProperty>("'$StickMagnitude:$ControlByID:stick'");
        var vector = Parse<PositionProperty>("'$FingerScreen:$Self'");
        var format = Parse<TextProperty>("'$DynamicDecimals'");

        // The first round is a warm-up whose count is dropped, because first calls can allocate
        // for reasons that don't recur. The second round must take nothing.
        AllocatedByReading();
        Assert.Equal(0, AllocatedByReading());

        long AllocatedByReading()
        {
            Allocated.Window start = Allocated.Start();
            // The three results go into a discarded value tuple, which takes no heap memory itself
            // and so doesn't disturb the count.
            _ = (number.Get(control.SceneObject), vector.Get(control.SceneObject), format.Get(control.Args));
            return Allocated.Since(start);
        }
    }

    private void AssertVector(string name, float x, float y, float z, string fields = "") =>
        Near.Equal(new Vector3(x, y, z), Get<Vector3>(name, fields), 0.001f);

    /// <summary>
    /// Writes and reads through the same unit. The value remains in the control afterwards, which
    /// the sensitivity tests rely on.
    /// </summary>
    private void AssertStores(string name, double value)
    {
        var target = Unit<ValueTarget<double>>(name);
        target.Set(value, Pair);
        Assert.Equal(value, target.Get(Pair));
    }
}
