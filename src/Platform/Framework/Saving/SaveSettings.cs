namespace Zorvane.Runtime.Common;

/// <summary>Where the save system keeps the game. It reads them once, when it is created.</summary>
public sealed class SaveSettings : SettingsAsset
{
    public static SaveSettings Current => SettingsRepository.Get<SaveSettings>() ?? new SaveSettings();

    public override string RepositoryID => "saving";

    [Authored]
    public SaveStorage Storage { get; set; } = new StorageDevice();

    [Authored]
    public SaveEncryption Encryption { get; set; } = new EncryptionNone();
}
