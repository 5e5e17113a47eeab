using Microsoft.Data.Sqlite;
using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>What another process does with the game's data folder while a test plays, until it is killed.</summary>
public static class OtherProgram
{
    /// <summary>Holds the database locked, as a tool that opens it for writing would.</summary>
    public static void Lock(string databaseFile)
    {
        using SqliteConnection connection = new($"Data Source={databaseFile};Pooling=False");
        connection.Open();
        connection.Execute("BEGIN EXCLUSIVE");
        connection.Execute("CREATE TABLE IF NOT EXISTS other (x)");
        WaitToBeKilled();
    }

    /// <summary>Holds the data folder, as a copy of the game that was started first does.</summary>
    public static void Claim(string databaseFile)
    {
        using IDisposable? claim = new LocalDatabase(databaseFile).Claim();
        WaitToBeKilled();
    }

    private static void WaitToBeKilled()
    {
        Console.WriteLine("held");
        Thread.Sleep(Timeout.Infinite);
    }
}
