/*
 * Checks that preferences are kept and read back, both through instructions and through the static
 * Preferences class. World.Disk plays the device: its Preferences are what was really stored,
 * IsFull makes it refuse writes, and IsLocked makes it refuse reads. A value set while the device
 * refuses is held in memory, and the tests follow how it reaches the device or is merged with what
 * the device holds.
 */
namespace Zorvane.Tests.HubTests;

public sealed class PreferenceTests : HubWorld
{
    [Fact]
    public void Saved_preferences_come_back_after_a_restart_and_absent_ones_read_as_nothing()
    {
        Preferences.SetInteger("lives", 5);
        Do(
            """
            [{ "$type": "SaveFlagPreference", "keyName": "brave", "value": true },
             { "$type": "SaveTextPreference", "keyName": "name", "value": "Ann" }]
            """
        );
        World.Restart();

        // The flag variable is already True when the absent key is read, so the False after it
        // shows that a missing key overwrites the variable. The 5 saved under 'lives' reads as
        // True, and the bare LoadPreference, which names nothing, does not end the run.
        Do(
            """
            [{ "$type": "LoadFlagPreference", "keyName": "brave", "storeValue": "$Local:flag" }, "$Log:$Local:flag",
             { "$type": "LoadFlagPreference", "keyName": "absent", "storeValue": "$Local:flag" }, "$Log:$Local:flag",
             { "$type": "LoadFlagPreference", "keyName": "lives", "storeValue": "$Local:flag" }, "$Log:$Local:flag",
             { "$type": "LoadPreference", "myLocalNameVariable": "@", "devicePrefsName": "name", "variable": "text" }, "$Log:$Local:text",
             { "$type": "LoadPreference", "myLocalNameVariable": "@", "devicePrefsName": "lives", "variable": "number", "isInteger": true },
             "$LoadPreference", "$Log:$Local:number"]
            """,
            """{ "flag": false, "text": "", "number": 0 }"""
        );
        Assert.Equal("True False True Ann 5", Said());
    }

    [Theory]
    [InlineData("SaveFlagPreference", "save to")]
    [InlineData("SaveTextPreference", "save to")]
    [InlineData("LoadFlagPreference", "load from")]
    public void An_empty_key_is_a_warning(string instruction, string action)
    {
        // The short form sets no fields, so the instruction runs with an empty key name.
        Do($"\"${instruction}\"");
        Assert.Equal(LogSeverity.Warning, World.Log.Take($"Key name is empty. Cannot {action} DevicePrefs.").Severity);
        Assert.False(Preferences.Has(""));
    }

    [Fact]
    public void A_key_that_the_device_refuses_is_told_of_once_and_kept_until_a_save_works()
    {
        World.Disk.IsFull = true;
        const string VOLUME = """{ "$type": "SaveTextPreference", "keyName": "volume", "value": "0.5" }""";
        Do(
            $$"""[{{VOLUME}}, {{VOLUME}}, {{VOLUME}}, { "$type": "SaveFlagPreference", "keyName": "brave", "value": true }]"""
        );
        // Three refused saves of one key give one line. TakeAll also takes what was logged for
        // 'brave'.
        Assert.Single(
            World.Log.TakeAll(),
            line => line.Message.StartsWith("'volume' is kept only until the game quits.")
        );
        Assert.Equal("0.5", Preferences.GetText("volume"));

        World.Disk.IsFull = false;
        // Only 'volume' is saved again, yet 'brave' reaches the device with it, since a save that
        // works writes what was held back as well.
        Do(VOLUME);
        Assert.Equal(["brave", "volume"], World.Disk.Preferences.Keys.Order());
    }

    /// <summary>Defaults that stand in for preferences the device refused are no answer of the player's.</summary>
    [Fact]
    public void Preferences_that_the_device_refused_at_first_are_read_once_it_gives_them_with_what_was_set_meanwhile()
    {
        World.Disk.Preferences["asked"] = 1;
        World.Disk.Preferences["volume"] = "0.5";
        World.Disk.IsLocked = true;
        // A locked device gives the default 0 where 1 is stored, and IsRead tells such a default
        // from a real answer.
        Assert.Equal((0, false), (Preferences.GetInteger("asked"), Preferences.IsRead));
        Preferences.SetText("volume", "0.8");

        World.Disk.IsLocked = false;
        Assert.False(Preferences.IsRead, "Read again within the second, at a cost of a wait at every use.");
        // At 60 frames a second, 61 frames are just over the second that must pass before the
        // device is asked again.
        World.Step(61);
        // 'asked' now comes from the device, while 'volume' keeps the 0.8 set in the meantime over
        // the device's 0.5.
        Assert.Equal(
            (1, "0.8", true),
            (Preferences.GetInteger("asked"), Preferences.GetText("volume"), Preferences.IsRead)
        );
    }
}
