/// <summary>
/// Supplies the text value and its storage format to the save sequence of
/// TInstructionSaveToDevicePrefs.
/// </summary>
[ContentName("SaveTextPreference")]
[Title("Save String To DevicePrefs")]
[Category("Storage/Save String To DevicePrefs")]
[Description("Saves a string value to DevicePrefs with a specified key name")]
[ParameterHelp("Key Name", "The key name under which the string value will be saved")]
[ParameterHelp("Value", "The string value to be saved to DevicePrefs")]
[Keywords("Save", "String", "Variable", "Value", "DevicePrefs")]
public sealed class InstructionSaveStringToDevicePrefs : TInstructionSaveToDevicePrefs<string>
{
    [Authored]
    private TextProperty m_Value = new();

    public override string Title => $"Save '{m_Value}' to DevicePrefs with key '{m_KeyName}'";

    protected override string ReadValue(SelfTargetPair pair) => m_Value.Get(pair);

    /// <summary>
    /// This only sets the value; the base class calls it with a non-empty key and then saves the
    /// preferences itself.
    /// </summary>
    protected override void Store(string key, string value) => Preferences.SetText(key, value);
}
