using Zorvane.Services;

namespace Zorvane.Tests.GameTests;

/// <summary>The local games services and analytics, on a database file that lasts as long as the test.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("zorvane-");

    public static LocalGamesClient Games => (LocalGamesClient)IGamesClient.Current;
    public static LocalAnalyticsClient Analytics => (LocalAnalyticsClient)IAnalyticsClient.Current;
    public string FilePath => Path.Combine(m_Folder.FullName, "game.db");

    /// <summary>Pass it to a new <see cref="TestWorld"/>.</summary>
    public void Provide(TestWorld world) => world.Host.ProvideLocalClients(new LocalDatabase(FilePath));

    public void Dispose() => m_Folder.Delete(recursive: true);
}
