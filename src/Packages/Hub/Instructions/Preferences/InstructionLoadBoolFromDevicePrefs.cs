/// <summary>
/// Reads a preference stored as an integer and writes it to a bool output.
/// </summary>
[ContentName("LoadFlagPreference")]
[Title("Load Bool From DevicePrefs")]
[Category("Storage/Load Bool From DevicePrefs")]
[Description("Loads a boolean value from DevicePrefs using a specified key name")]
[ParameterHelp("Key Name", "The key name under which the boolean value will be loaded")]
[ParameterHelp("Store Value", "The variable where the loaded boolean value will be stored")]
[Keywords("Load", "Bool", "Variable", "Value", "DevicePrefs")]
[Icon(typeof(IconDisk), ThemeColor.Blue, typeof(ArrowUpOverlay))]
public sealed class InstructionLoadBoolFromDevicePrefs : ImmediateInstruction
{
    [Authored]
    private TextProperty m_KeyName = new(new GetIdText());

    [Authored]
    private BoolOutput m_StoreValue = new();

    public override string Title => $"Load Bool from DevicePrefs with key '{m_KeyName}'";

    protected override void Apply(SelfTargetPair pair)
    {
        string key = m_KeyName.Get(pair);
        // An empty key only logs a warning, and the output keeps its value. Otherwise 0 becomes
        // false and any other number true, which matches the 1 and 0 that
        // InstructionSaveBoolToDevicePrefs stores.
        if (key.Length == 0)
            Log.Warning("Key name is empty. Cannot load from DevicePrefs.", pair.Self);
        else
            m_StoreValue.Set(Preferences.GetInteger(key) != 0, pair);
    }
}
