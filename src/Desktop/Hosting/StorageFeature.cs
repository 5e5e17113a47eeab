using Zorvane.Services;

namespace Zorvane.Desktop;

/// <summary>Keeps saves and preferences in the user's data folder.</summary>
internal sealed class StorageFeature : IDesktopFeature
{
    public void Provide(Host host) => host.ProvideStorage(LocalDatabase.InUserDataFolder());
}
