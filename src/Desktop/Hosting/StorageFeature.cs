using Zorvane.Services;

namespace Zorvane.Desktop;

/// <summary>Keeps saves, preferences, games services and analytics in the user's data folder.</summary>
internal sealed class StorageFeature : IDesktopFeature
{
    public void Provide(Host host)
    {
        var database = LocalDatabase.InUserDataFolder();
        host.ProvideStorage(database).ProvideLocalClients(database);
    }
}
