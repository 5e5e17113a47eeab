namespace Zorvane.Services;

public static class DeviceStorage
{
    /// <summary>Keeps the saves and the preferences in the database, and offers it to the other local services.</summary>
    public static Host ProvideStorage(this Host host, LocalDatabase database) =>
        host.Provide(database)
            .Provide<IRefusalWatch>(database)
            .Provide<ISaveDevice>(new SqliteSaveDevice(database))
            .Provide<IPreferenceStore>(new SqlitePreferenceStore(database));
}
