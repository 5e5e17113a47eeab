/// <summary>
/// Supplies the bool value and its storage format to the save sequence of
/// TInstructionSaveToDevicePrefs.
/// </summary>
[ContentName("SaveFlagPreference")]
[Title("Save Bool To DevicePrefs")]
[Category("Storage/Save Bool To DevicePrefs")]
[Description("Saves a boolean value to DevicePrefs with a specified key name")]
[ParameterHelp("Key Name", "The key name under which the boolean value will be saved")]
[ParameterHelp("Value", "The boolean value to be saved to DevicePrefs")]
[Keywords("Save", "Bool", "Variable", "Value", "DevicePrefs")]
public sealed class InstructionSaveBoolToDevicePrefs : TInstructionSaveToDevicePrefs<bool>
{
    [Authored]
    private BoolProperty m_Value = new(false);

    public override string Title => $"Save {m_Value} to DevicePrefs with key '{m_KeyName}'";

    protected override bool ReadValue(SelfTargetPair pair) => m_Value.Get(pair);

    /// <summary>
    /// The value is kept as an integer, 1 for true and 0 for false;
    /// InstructionLoadBoolFromDevicePrefs relies on this. The base class calls it only with a
    /// non-empty key.
    /// </summary>
    protected override void Store(string key, bool value) => Preferences.SetInteger(key, value ? 1 : 0);
}
