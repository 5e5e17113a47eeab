/*
 * Checks input devices from the bytes of their state up to actions bound to their controls. Test
 * input is queued as events, and it reaches the devices only when the world steps; a state event
 * can also be written and read on its own without being queued. Devices, layouts and the queue are
 * reached through static classes, so a test's own devices stand beside those of TestInput.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class DeviceStateTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Input = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Controls_land_in_the_bytes_that_their_layout_gives_them()
    {
        DeviceLayout layout = new DeviceLayoutBuilder("Builder's name", "Pad", "TEST")
            .Add("stick", ControlLayouts.STICK, 0)
            .Add("fire", ControlLayouts.BUTTON, 8, 1)
            .Add("fire", ControlLayouts.BUTTON, 8, 2)
            .Add("cross", ControlLayouts.DPAD, 8, 6)
            .PlaceChild("cross/right", 9, 7)
            .Build();
        // The layout goes by the name it is registered under, in any letter case, and not by the
        // name given to its builder.
        DeviceLayouts.Register("Custom", () => layout);
        InputDevice device = InputDevices.Add("cUSTOM");

        var state = new DeviceStateEvent(device);
        state.Write(Control<Vector2>(device, "stick"), new Vector2(1f, -2f));
        state.Write(Control<float>(device, "FIRE"), 1f);
        state.Write(Control<Vector2>(device, "cross"), new Vector2(0.7f, -0.7f));
        InputQueue.Enqueue(state);
        // Queuing alone must leave the device as it was.
        Assert.All(device.Controls, control => Assert.True(control.IsAtDefault));
        m_World.Step();

        // The first eight bytes are the floats 1 and -2. In 82, bit 1 is the first "fire" and bit
        // 7 is the cross's down, one above its start at bit 6. The 80 is cross/right, alone in
        // byte 9 at bit 7 where PlaceChild put it.
        Assert.Equal("0000803F000000C08280", Convert.ToHexString(device.State));
        Assert.Equal("Custom", device.LayoutName);
        Assert.Throws<ArgumentException>(() => InputDevices.Add("Builder's name"));
    }

    [Theory]
    [InlineData("dpad/x", 0.55f, "dpad/x", 1f)]
    [InlineData("dpad/x", 0.3f, "dpad/x", -1f)]
    [InlineData("dpad/y", 0.1f, "dpad/up", 1f)]
    [InlineData("dpad/y", 0.15f, "dpad/y", -1f)]
    [InlineData("leftStick/down", 1f, "leftStick/y", -1f)]
    [InlineData("rightStick/left", 0.5f, "rightStick/x", -0.5f)]
    [InlineData("leftStick/x", -0.05f, "leftStick/left", 0.05f)]
    [InlineData("leftStick/x", -1f, "leftStick/right", 0f)]
    [InlineData("rightTrigger", 0.3f, "rightTrigger", 0.3f)]
    [InlineData("select", 0.3f, "select", 0f)]
    public void A_write_to_one_control_shows_in_those_that_share_its_bits(
        string written,
        float value,
        string read,
        float expected
    )
    {
        GamepadDevice pad = m_Input.Gamepad.Device;
        var state = new DeviceStateEvent(pad);

        state.Write(Control<float>(pad, written), value);
        // Sticks and triggers keep fractions, so 0.5 to the left reads as -0.5 on x. A button
        // gives only 0 or 1, and select stays at 0 when 0.3 is written. The dpad axes give whole
        // steps too.
        Assert.Equal(expected, state.Read(Control<float>(pad, read)));

        state.Reset(Control<float>(pad, written));
        // The event was never queued, so the pad still has its first state, and a reset must bring
        // back each byte, including bits shared with other controls.
        Assert.Equal(pad.State, state.State);
    }

    [Fact]
    public void A_pulse_within_one_update_is_both_a_press_and_a_release_for_that_update_only()
    {
        DeviceButton space = m_Input.Keyboard.Device[KeyboardKey.Space];
        // Starts as true so that the false expected below proves that the handler ran, and ran
        // before the press was applied.
        bool wasPressedAtNotice = true;
        InputQueue.EventBeforeUpdate += () => wasPressedAtNotice = space.WentDown;

        m_Input.Tap(KeyboardKey.Space);
        m_World.Step();
        Assert.Equal((true, true, false, false), (space.WentDown, space.WentUp, space.IsPressed, wasPressedAtNotice));

        m_World.Step();
        Assert.Equal((false, false), (space.WentDown, space.WentUp));
    }

    [Fact]
    public void The_device_that_had_input_last_is_current_until_it_is_removed_with_its_queued_events()
    {
        var changes = new List<DeviceChange>();
        // Fetched before the handler is attached; the one Added in the expected list belongs to
        // the second pad.
        GamepadDevice first = m_Input.Gamepad.Device;
        InputDevices.EventChange += (_, change) => changes.Add(change);
        InputDevice second = InputDevices.Add(GamepadDevice.LAYOUT);
        InputDevices.GiveUsage(second, InputDevice.VIRTUAL_USAGE);
        Assert.Same(second, GamepadDevice.Current);

        m_Input.Press(GamepadButtonCode.South);
        m_World.Step();
        Assert.Same(first, GamepadDevice.Current);

        // This press is still in the queue when its device goes, and must be dropped with it:
        // otherwise North would be down and the first pad current again.
        m_Input.Press(GamepadButtonCode.North);
        InputDevices.Disconnect(first);
        m_World.Step();
        Assert.Same(second, GamepadDevice.Current);
        Assert.False(first[GamepadButtonCode.North].IsPressed);
        Assert.Equal(
            [DeviceChange.Added, DeviceChange.UsageChanged, DeviceChange.Removed, DeviceChange.Disconnected],
            changes
        );
    }

    [Fact]
    public void An_action_reads_the_largest_value_among_devices_added_before_or_after_it_was_enabled()
    {
        using var action = new BoundAction("Steer", "<gamepad>/leftStick/x");
        action.Enable();
        Assert.Equal(0f, action.ReadNumber());

        // The new layout is based on Gamepad, so the action's "<gamepad>" path takes in a wheel
        // that is added after the action was enabled.
        DeviceLayouts.Register("Wheel", new DeviceLayoutBuilder("Wheel", "Wheel", "WHEL").BasedOn("Gamepad").Build);
        var wheel = new DeviceFeed<GamepadDevice>((GamepadDevice)InputDevices.Add("Wheel"));
        wheel.Set(wheel.Device.LeftStick, new Vector2(-0.8f, 0f));
        m_Input.TiltLeftStick(0.5f, 0f);
        m_World.Step(3);
        // Largest means farthest from zero: -0.8 wins over 0.5 and keeps its sign. The control
        // holds a single number, so reading two axes gives zero.
        Assert.Equal(-0.8f, action.ReadNumber());
        Assert.Equal(Vector2.Zero, action.ReadTwoAxis());

        InputDevices.Remove(wheel.Device);
        // No step is needed here: the removed device stops counting at once.
        Assert.Equal(0.5f, action.ReadNumber());
        action.Disable();
        Assert.Equal(0f, action.ReadNumber());
    }

    [Fact]
    public void Every_click_of_a_slow_frame_is_seen_where_it_was_made_and_the_movement_adds_up()
    {
        m_Input.Click(10, 20);
        m_Input.Click(300, 400);
        m_Input.MoveMouse(500, 500);
        MouseDevice mouse = m_Input.Mouse.Device;
        var clicks = new List<Vector2>();
        Vector2 travel = Vector2.Zero;

        // The clicks are spread over several updates, each with its own position, and eight frames
        // leave room for them. Merged into one update, they would show one release at the last
        // position. The deltas are (10, 20), (290, 380) and (200, 100), which add up to (500,
        // 500).
        for (int frame = 0; frame < 8; frame++)
        {
            m_World.Step();
            travel += mouse.Delta.Value;
            if (mouse[MouseButtonCode.Left].WentUp)
                clicks.Add(mouse.Position.Value);
        }

        Assert.Equal([new(10, 20), new(300, 400)], clicks);
        Assert.Equal(new Vector2(500, 500), travel);
    }

    [Fact]
    public void Paused_rumble_resumes_at_its_speeds_and_reset_rumble_does_not()
    {
        GamepadDevice pad = m_Input.Gamepad.Device;
        pad.Rumble(0.25f, 3f);
        pad.PauseRumble();
        Assert.Equal(Vector2.Zero, pad.MotorSpeeds);
        pad.ResumeRumble();
        // The second speed was given as 3 and is held to 1.
        Assert.Equal(new Vector2(0.25f, 1f), pad.MotorSpeeds);
        pad.ResetRumble();
        pad.ResumeRumble();
        Assert.Equal(Vector2.Zero, pad.MotorSpeeds);
    }

    /// <summary>
    /// Fails the test when the control is missing or holds another type of value, so callers need
    /// not check for null.
    /// </summary>
    private static DeviceControl<T> Control<T>(InputDevice device, string name)
        where T : struct, IEquatable<T> => Assert.IsAssignableFrom<DeviceControl<T>>(device.FindControl(name));
}
