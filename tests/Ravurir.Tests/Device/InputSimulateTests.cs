/*
 * Checks how simulators turn a control path into writes on a virtual device. The tests expect a
 * device to exist only while an enabled simulator names a control on it, and a written value to
 * show on that control after the next World.Step. They reach simulators through push buttons built
 * from JSON, or create them directly and call OnEnabled themselves. AssertRoundTrips disables its
 * simulator at the end, which lets the next call expect exactly one device again.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class InputSimulateTests : TouchRig
{
    [Theory]
    [InlineData("jump", "<Ravurir>/jump", "Zivizez Edozuv")]
    [InlineData("$GamepadButton", "<Gamepad>/buttonSouth", "Ravurir Gamepad")]
    [InlineData("$GamepadButton:RightTrigger", "<Gamepad>/rightTrigger", "Ravurir Gamepad")]
    [InlineData("$GamepadRightStick:Left", "<Gamepad>/rightStick/left", "Ravurir Gamepad")]
    [InlineData("$Key:Digit0", "<Keyboard>/0", "Ravurir Keyboard")]
    [InlineData("$MouseButton:Back", "<Mouse>/backButton", "Ravurir Mouse")]
    [InlineData("$MouseScroll:Down", "<Mouse>/scroll/down", "Ravurir Mouse")]
    public void A_press_reaches_a_device_of_its_layout_one_update_late(string path, string text, string deviceName)
    {
        var button = Add<ControlTypePushButton>("PushButton", $"'inputSimulate': '{path}'");
        InputDevice device = InputDevices.All.Single();
        var control = (DeviceButton)DevicePath.Parse(text).FindOn(device)!;
        Assert.Equal((deviceName, "Virtual", text), (device.Name, device.Usage, button.InputSimulate!.ToString()));

        Press();
        // The press is queued, so it reaches the control only with the next update.
        Assert.False(control.IsPressed);
        World.Step();
        Assert.True(control.IsPressed);

        // Disabling the only simulator on a device takes the device away.
        Control.Enabled = false;
        Assert.False(device.IsPresent);
        Assert.Null(ZivizezEdozuv.current);
    }

    [Fact]
    public void Every_kind_of_path_names_a_control_that_reads_back_what_was_sent()
    {
        // New kinds are picked up from the registry without a change here, but each needs a
        // constructor without parameters.
        foreach (Type kind in TypeRegistry.KindsOf(typeof(ControlPathAxis)))
        {
            var path = (ControlPathAxis)Activator.CreateInstance(kind)!;
            AssertRoundTrips(new InputSimulateAxis(path), 1f, -1f, 0f);
        }
        foreach (Type kind in TypeRegistry.KindsOf(typeof(ControlPathVector2)))
        {
            var path = (ControlPathVector2)Activator.CreateInstance(kind)!;
            AssertRoundTrips(new InputSimulateVector2(path), Vector2.UnitX, -Vector2.UnitY);
        }
        Assert.Empty(InputDevices.All);
    }

    [Fact]
    public void Writes_to_one_path_merge_within_an_update_and_replace_across_updates()
    {
        InputSimulateAxis[] axes =
        [
            new(new ControlPathAxisGamepadLeftStickX()),
            new(new ControlPathAxisGamepadLeftStickX()),
        ];
        foreach (InputSimulateAxis axis in axes)
        {
            axis.OnEnabled(null);
            // Both writes fall in one update and are added: 0.75 + 0.75 = 1.5, with no clamp to 1.
            axis.SendValueToControl(0.75f);
        }
        World.Step();
        Assert.Equal(1.5f, GamepadDevice.Current!.LeftStick.Value.X);

        // In a new update 0.25 replaces the 1.5, and the default sent by the other axis leaves it
        // standing. The read sees it before the step because it returns the pending value; the
        // reset then wipes it for both axes.
        axes[0].SendValueToControl(0.25f);
        axes[1].SendDefaultValueToControl();
        Assert.Equal(0.25f, axes[1].ReadValueFromControl());
        axes[1].SendResetValueToControl();
        World.Step();
        Assert.Equal(0f, GamepadDevice.Current.LeftStick.Value.X);
    }

    [Fact]
    public void An_override_in_the_frame_of_the_press_leaves_the_old_control_released()
    {
        Add<ControlTypePushButton>("PushButton", "'inputSimulate': 'attack'");
        var button = Add<ControlTypePushButton>("PushButton", "'inputSimulate': 'jump'");
        // The override comes while the press is being handled, so that press must not stay behind
        // on jump. The attack button, under the same finger, shows that the touch was delivered.
        Control.TouchableArea.interaction.EventPress += _ =>
            button.InputSimulate!.OverrideControlPath(new ControlPathButtonKeyboardKey());
        Press();
        World.Step();

        Assert.True(Button("attack").IsPressed);
        Assert.False(Button("jump").IsPressed);
    }

    [Fact]
    public void An_enabled_simulator_follows_every_override_and_a_disabled_one_waits()
    {
        InputSimulateButton simulator = new();
        // Before OnEnabled the override is only kept, and no device appears for it.
        simulator.OverrideControlPath(new ControlPathButtonKeyboardKey());
        Assert.Empty(InputDevices.All);

        simulator.OnEnabled(null);
        Assert.NotNull(KeyboardDevice.Current);
        // This simulator has no path of its own, so dropping the override leaves it nothing to
        // name and the keyboard goes.
        simulator.ResetOverrideControlPath();
        Assert.Empty(InputDevices.All);
        simulator.OverrideControlPath(new ControlPathButtonMouseButton());
        Assert.NotNull(MouseDevice.Current);
        Assert.Equal((true, "<None>"), (simulator.IsOverriden, simulator.ToString()));
    }

    /// <summary>
    /// The path goes in as written: jump has no layout in front, so the short form that works in
    /// JSON fails here. The other has a layout, but movestick is a stick and a button simulator
    /// doesn't find it.
    /// </summary>
    [Theory]
    [InlineData("<Ravurir>/movestick", "Cannot find control with path '<Ravurir>/movestick' on 'Ravurir' device")]
    [InlineData("jump", "Cannot determine device layout to use based on control path 'jump'")]
    public void A_bad_path_is_reported_and_leaves_no_device(string path, string message)
    {
        InputSimulateButton simulator = new(new WrittenPath(path));
        simulator.OnEnabled(null);
        // Sending after the failed enabling must neither throw nor create a device.
        simulator.SendValueToControl(1f);

        World.Log.Take(message);
        Assert.Empty(InputDevices.All);
    }

    [Fact]
    public void A_number_that_is_no_button_fails_and_one_that_is_no_key_is_silent()
    {
        Assert.Equal("<Gamepad>/leftTrigger", new ControlPathButtonGamepadButton((GamepadButtonCode)14).ControlPath);
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            new ControlPathButtonGamepadButton((GamepadButtonCode)16).ControlPath
        );
        // Names are indexed by key number, so 124 is the first number past the 124 names and -1
        // lies before them; both give an empty path instead of an exception.
        Assert.Equal("", new ControlPathButtonKeyboardKey((KeyboardKey)124).ControlPath);
        Assert.Equal("", new ControlPathButtonKeyboardKey((KeyboardKey)(-1)).ControlPath);
        IReadOnlyList<string> names = ControlPathButtonKeyboardKey.KeyNameArray;
        Assert.Equal(
            (124, "", "space", "IMESelected", "f24"),
            (names.Count, names[0], names[1], names[111], names[123])
        );
    }

    private void AssertRoundTrips<T>(TInputSimulate<T> simulator, params T[] values)
        where T : struct, IEquatable<T>
    {
        simulator.OnEnabled(null);
        // Kinds whose path is empty have no control to read back, so they are only enabled and
        // disabled.
        foreach (T value in simulator.ControlPath!.ControlPath == "" ? [] : values)
        {
            simulator.SendValueToControl(value);
            World.Step();
            DeviceControl? control = DevicePath
                .Parse(simulator.ControlPath.ControlPath)
                .FindOn(InputDevices.All.Single());
            Assert.Equal(value, ((DeviceControl<T>)control!).Value);
        }
        simulator.OnDisabled();
    }

    /// <summary>
    /// Passes its text on unchanged, so a test can hand a simulator a malformed path.
    /// </summary>
    private sealed class WrittenPath(string path) : ControlPathButton
    {
        public override string ControlPath => path;
    }
}
