using Zorvane.Services;

namespace Zorvane.Desktop;

/// <summary>
/// Keeps saves, preferences, games services and analytics in the user's data folder. A second copy of the game on the
/// same folder plays on, reads what the first has kept, and writes nothing until the first has quit, so that neither
/// overwrites the other.
/// </summary>
internal sealed class StorageFeature : IDesktopFeature
{
    /// <summary>Held until the process ends, however it ends.</summary>
    private IDisposable? m_Claim;

    public void Provide(Host host)
    {
        var database = LocalDatabase.InUserDataFolder();
        m_Claim ??= database.Claim();
        host.ProvideStorage(database).ProvideLocalClients(database);
    }
}
