/*
 * Adds and removes gamepad devices in code and checks how the hub's conditions, events and rumble
 * instruction respond. Results are read from the log, from a trigger's local variable or from the
 * device's motor speeds.
 */
namespace Zorvane.Tests.HubTests;

public sealed class GamepadTests : HubWorld
{
    /// <summary>
    /// Either name can rule a device out. The match on the display name minds case: "virtual pad"
    /// counts, "A Virtual pad" does not.
    /// </summary>
    [Theory]
    [InlineData("Pad", "Blue pad", true)]
    [InlineData("Pad", "virtual pad", true)]
    [InlineData("Pad", "A Virtual pad", false)]
    [InlineData("Ravurir Gamepad", "Blue pad", false)]
    public void Only_a_physical_gamepad_counts_but_any_is_named(string name, string displayName, bool counts)
    {
        const string CONNECTED = "\"$IsGamepadConnected:$Local:pad\"";
        Trigger actor = Do("[]", """{ "pad": "" }""");
        Assert.Equal((false, ""), (Holds(CONNECTED, actor), Said()));

        InputDevices.Add(GamepadDevice.LAYOUT, name, displayName);
        Assert.Equal(counts, Holds(CONNECTED, actor));
        Assert.Equal($"{(counts ? "Found physical" : "Ignoring virtual")} gamepad: {name}", Said());
        // The display name is stored even for an ignored device, whereas the log gives the device
        // name.
        Assert.Equal(displayName, Local<string>(actor, "pad"));
    }

    [Fact]
    public void A_device_change_of_the_chosen_kind_is_heard_until_the_trigger_is_destroyed()
    {
        Trigger trigger = SpawnTrigger(
            "\"$Log:$Local:pad\"",
            """{ "$type": "OnDeviceChange", "changeType": "Removed", "storeDeviceNameTo": "$Local:pad", "showDeviceNameDebug": true }""",
            """{ "pad": "" }"""
        );
        World.Step();
        // Disabling does not stop the listening, only destruction does. One removal gives two
        // words, the debug line and the trigger's own log; the addition is not heard.
        trigger.Enabled = false;
        InputDevices.Remove(InputDevices.Add(GamepadDevice.LAYOUT, "Pad", "Blue"));
        Assert.Equal("Blue Blue", Said());

        trigger.Destroy();
        World.Step();
        InputDevices.Remove(InputDevices.Add(GamepadDevice.LAYOUT));
        Assert.Equal("", Said());
    }

    [Theory]
    [InlineData("None", true)]
    [InlineData("Pause", false)]
    [InlineData("Pause Resume", true)]
    [InlineData("Reset Resume", false)]
    public void The_motors_start_pause_resume_and_reset(string modes, bool rumbles)
    {
        const string START =
            """{ "$type": "Rumble", "selectedHapticMode": "Start", "lowFrequency": 0.25, "highFrequency": 1 }""";
        // Starting with no gamepad connected must simply do nothing.
        Do(START);
        var pad = (GamepadDevice)InputDevices.Add(GamepadDevice.LAYOUT);
        Do(START);
        foreach (string mode in modes.Split(' '))
            Do($"\"$Rumble:{mode}\"");

        // X is the low frequency and Y the high one. Resume restores them after Pause, but not
        // after Reset.
        Assert.Equal(rumbles ? new Vector2(0.25f, 1f) : Vector2.Zero, pad.MotorSpeeds);
    }
}
