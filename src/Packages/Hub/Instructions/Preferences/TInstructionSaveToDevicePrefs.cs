/// <summary>Stores a value under a key and writes the preferences to the device at once.</summary>
[Icon(typeof(IconDisk), ThemeColor.Green, typeof(ArrowDownOverlay))]
public abstract class TInstructionSaveToDevicePrefs : ImmediateInstruction
{
    [Authored]
    protected TextProperty m_KeyName = new(new GetIdText());

    protected abstract void Store(string key, SelfTargetPair pair);

    protected sealed override void Apply(SelfTargetPair pair)
    {
        string key = m_KeyName.Get(pair);
        if (key.Length == 0)
        {
            Log.Warning("Key name is empty. Cannot save to DevicePrefs.", pair.Self);
            return;
        }
        Store(key, pair);
        Preferences.Save();
    }
}
