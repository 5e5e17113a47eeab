/// <summary>Stores a value under a key and writes the preferences to the device at once.</summary>
[Icon(typeof(IconDisk), ThemeColor.Green, typeof(ArrowDownOverlay))]
public abstract class TInstructionSaveToDevicePrefs<TValue> : ImmediateInstruction
{
    [Authored]
    protected TextProperty m_KeyName = new(new GetIdText());

    protected abstract TValue ReadValue(SelfTargetPair pair);

    protected abstract void Store(string key, TValue value);

    protected sealed override void Apply(SelfTargetPair pair)
    {
        // Both are read before the key is checked, so that every run reads its properties alike.
        string key = m_KeyName.Get(pair);
        TValue value = ReadValue(pair);
        if (key.Length == 0)
        {
            Log.Warning("Key name is empty. Cannot save to DevicePrefs.", pair.Self);
            return;
        }
        Store(key, value);
        try
        {
            Preferences.Save();
        }
        catch (StorageException)
        {
            // The host tells a refusal of the device once, for every key and every other reader alike.
        }
        catch (IOException failure)
        {
            // The list goes on with the value kept in memory; the next save call tries to write it again. A slider
            // that saves at every step would say so at every step, so each key is told of once.
            if (Log.IsFirst(pair.Self, "unkept preference", key))
                Log.Warning($"'{key}' is kept only until the game quits. {failure.Message}", pair.Self);
        }
    }
}
