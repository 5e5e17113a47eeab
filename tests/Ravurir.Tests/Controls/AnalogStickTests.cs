/*
 * Drives an on-screen analog stick with simulated fingers and compares its motion, its handle and
 * arrow, and the value that reaches the input device. Positions are screen pixels with the centre
 * at (640, 360) unless the screen is resized. The device is read only after the world has stepped,
 * while the stick's own motion can be checked right after a finger moves or lifts.
 */
namespace Zorvane.Tests.RavurirTests;

/// <summary>The stand-in surface is 200 wide and its handle 90, so 55 units from the centre is full motion.</summary>
public sealed class AnalogStickTests : TouchRig
{
    /// <summary>
    /// Motion is the offset divided by 55: 22 gives 0.4. An offset of 5 gives 0.09 and falls in the
    /// dead zone, 52 gives 0.95 and snaps to 1, and (-300, 400) is cut to length 1. Padding takes
    /// half its size off the range, so 10 makes 25 / 50 = 0.5, and 110 leaves no range and must
    /// give zero.
    /// </summary>
    [Theory]
    [InlineData("", 5, 0, 0, 0)]
    [InlineData("", 22, -11, 0.4f, -0.2f)]
    [InlineData("", 0, 52, 0, 1)]
    [InlineData("", -300, 400, -0.6f, 0.8f)]
    [InlineData("'hOverrideDeadzone': true", 5.5f, 0, 0.1f, 0)]
    [InlineData("'hAxis': 'YOnly'", 40, 11, 0, 0.2f)]
    [InlineData("'sPadding': 10", 25, 0, 0.5f, 0)]
    [InlineData("'sPadding': 110", 25, 25, 0, 0)]
    [InlineData("'hRelative': true", 32, 0, 0.4f, 0)]
    [InlineData("'sDynamic': true", 32, 0, 0.4f, 0)]
    public void A_drag_becomes_motion_on_the_device(string fields, float x, float y, float motionX, float motionY)
    {
        ControlTypeAnalogStick stick = AddStick(fields);
        // Lands 10 units right of the centre, which sets the relative and dynamic cases apart:
        // they measure from the press, so 32 - 10 = 22 gives 0.4.
        TestFinger finger = Press(650, 360);
        Move(finger, 640 + x, 360 + y);
        World.Run(0.3);
        Near.Equal(new Vector2(motionX, motionY), Read<Vector2>("movestick"));
        Near.Equal(stick.StickMotion * stick.StickSize / 2f, stick.Handle.LocalPosition.XY(), 0.01f);

        Lift(finger);
        World.Step();
        Assert.Equal(Vector2.Zero, Read<Vector2>("movestick"));
    }

    [Fact]
    public void Motion_is_the_same_on_a_large_screen_and_follows_a_turned_control()
    {
        Screen.Resize(2560, 1440);
        var stick = Add<ControlTypeAnalogStick>("AnalogStick", "'sDynamic': true", "'rotation': [0, 0, 90],");
        // Two pixels make one unit here, so this is 190 units up, or 190 along the control's own x
        // axis after its quarter turn. The surface stops at 100.
        TestFinger finger = Press(1280, 720 + 380);
        Near.Equal(new Vector2(100, 0), stick.Surface.LocalPosition.XY(), 0.01f);

        // In the control's axes this is (100, 27.5), hence (0, 27.5) from the surface, and 27.5 /
        // 55 = 0.5.
        Move(finger, 1280 - 55, 720 + 200);
        Near.Equal(new Vector2(0, 0.5f), stick.StickMotion);
    }

    [Fact]
    public void Only_the_first_finger_steers_and_the_last_to_lift_resets()
    {
        // Without this sensitivity a press off the centre gives no motion until the finger moves.
        ControlTypeAnalogStick stick = AddStick("'hSensitive': false");
        TestFinger first = Press(700, 360);
        World.Step();
        Assert.Equal(Vector2.Zero, stick.StickMotion);

        Move(first, 710, 360);
        TestFinger second = Press();
        Move(second, 640, 300);
        // The second finger has moved but gains no control when the first leaves: the motion stays
        // as it was until no finger is left.
        Lift(first);
        Assert.Equal(Vector2.UnitX, stick.StickMotion);
        Lift(second);
        Assert.Equal(Vector2.Zero, stick.StickMotion);
    }

    [Fact]
    public void A_surface_left_over_the_edge_can_be_taken_there_but_not_by_a_second_finger()
    {
        ControlTypeAnalogStick stick = AddStick("'sDynamic': true, 'sConstrain': false");
        // Leaves the surface 190 units right of the centre, so that the next press at 260 units
        // can land on it.
        Tap(830, 360);
        Press(900, 360);
        Near.Equal(new Vector2(200, 0), stick.Surface.LocalPosition.XY(), 0.01f);

        Press(850, 400);
        Assert.Equal(1, Control.TouchableArea.fingerCount);
        Near.Equal(new Vector2(200, 0), stick.Surface.LocalPosition.XY(), 0.01f);

        stick.IsReposition = true;
        Control.Enabled = false;
        Assert.Equal(Vector3.Zero, stick.Surface.LocalPosition);
    }

    [Fact]
    public void A_locked_stick_keeps_its_motion_until_it_is_unlocked()
    {
        ControlTypeAnalogStick stick = AddStick("");
        TestFinger finger = Press();
        Move(finger, 640, 500);
        stick.IsLocked = true;
        // Lifting would normally reset the motion. Here the reset is held back by the lock and
        // made up for when the lock is released.
        Lift(finger);
        World.Step(2);
        Assert.Equal(Vector2.UnitY, Read<Vector2>("movestick"));

        stick.IsLocked = false;
        World.Step();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.StickMotion, Read<Vector2>("movestick")));
    }

    [Theory]
    [InlineData(0.28f, false)]
    [InlineData(0f, true)]
    public void The_arrow_snaps_round_the_surface_and_hides_below_its_threshold(float threshold, bool staysShown)
    {
        var stick = Add<ControlTypeAnalogStick>(
            "AnalogStick",
            "'surface': '@Base', 'arrow': '@Arrow', 'aDirectionSteps': 4",
            "'children': [{ 'name': 'Base', 'components': [{ '$type': 'UiRect', 'size': 200 }], 'children': ["
                + "{ 'name': 'Arrow', 'components': [{ '$type': 'UiRect', 'size': 20, 'position': [0, 120] }] }] }],"
        );
        stick.ArrowThreshold = threshold;
        TestFinger finger = Press();
        // The offset (60, 40) points about 34 degrees up, and with four directions it snaps to 0
        // degrees. The arrow rests 120 above the centre, so it swings to 120 right of it, at x =
        // 760.
        Move(finger, 700, 400);
        World.Run(0.3);
        Near.Equal(new Vector2(760, 360), World.ScreenPointOf("Arrow"), 0.1f);

        Lift(finger);
        World.Step();
        // The motion is 0 after the lift. That is below 0.28 but not below a threshold of 0, so
        // only the first case hides the arrow.
        Assert.Equal(staysShown, stick.Arrow!.SceneObject.IsActive);
    }

    [Fact]
    public void An_arrow_without_a_size_turns_about_its_middle()
    {
        var stick = Add<ControlTypeAnalogStick>(
            "AnalogStick",
            "'arrow': '@Arrow'",
            "'children': [{ 'name': 'Arrow', 'components': [{ '$type': 'UiRect', 'size': 0, 'position': [0, 120] }] }],"
        );
        // A pivot is a share of the size, so at size 0 none could express the offset of 120, and
        // the middle is expected.
        Assert.Equal(new Vector2(0.5f), stick.Arrow!.Pivot);
    }

    /// <summary>
    /// Empty fields leave a trailing comma in the text, which the content reader accepts.
    /// </summary>
    private ControlTypeAnalogStick AddStick(string fields) =>
        Add<ControlTypeAnalogStick>("AnalogStick", $"'inputSimulate': 'movestick', {fields}");
}
