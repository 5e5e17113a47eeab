/*
 * Gives each test its own temporary folder, a database in it and a world whose host runs the local
 * clients on that database. A derived test signs in, sends its requests through Ask, which steps
 * the world to let the answer arrive, and may damage the file to provoke errors.
 */
using Zorvane.Services;

namespace Zorvane.Tests.ServicesTests;

/// <summary>The local clients on a real database file.</summary>
public abstract class LocalClientFixture : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("zorvane-");

    protected LocalClientFixture()
    {
        Database = new LocalDatabase(Path.Combine(m_Folder.FullName, "game.db"));
        // Tests rely on these entries: "long" takes 10 steps and "plain" none, "secret" starts
        // hidden, and "laps" ranks times, where less is better.
        World = new TestWorld(world => world.Host.ProvideLocalClients(Database)).With(
            "settings/games-services",
            """
            { "$type": "LocalGamesSettings",
              "achievements": { "plain": "Plain", "long": { "name": "Long", "steps": 10 }, "secret": { "name": "Secret", "hidden": true } },
              "leaderboards": { "points": "Points", "laps": { "name": "Laps", "isTime": true } } }
            """
        );
    }

    protected LocalDatabase Database { get; }
    protected TestWorld World { get; }
    protected static LocalGamesClient Games => (LocalGamesClient)IGamesClient.Current;

    public void Dispose()
    {
        m_Folder.Delete(recursive: true);
        World.Dispose();
    }

    /// <summary>The answer to a request, which has to come once and not inside the call.</summary>
    protected T Ask<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        Assert.Empty(answers);
        World.Step(3);
        return Assert.Single(answers);
    }

    /// <summary>
    /// Packs both callback arguments into one tuple, so the checks of the other Ask hold here too.
    /// </summary>
    protected (TStatus Status, T Result) Ask<TStatus, T>(Action<Action<TStatus, T>> request) =>
        Ask<(TStatus, T)>(answer => request((status, result) => answer((status, result))));

    protected void SignIn() => Assert.Equal(SignInStatus.Success, Ask<SignInStatus>(Games.SignInAutomatically));

    protected (SavedGameStatus Status, SavedGameInfo? Game) Open(string name) =>
        Ask<SavedGameStatus, SavedGameInfo?>(answer => Games.SavedGames.Open(name, default, default, answer));

    /// <summary>
    /// A SQLite database starts with a fixed header, so 4096 letters in its place cannot be opened
    /// as one.
    /// </summary>
    protected void DamageDatabase() => File.WriteAllText(Database.FilePath, new string('x', 4096));
}
