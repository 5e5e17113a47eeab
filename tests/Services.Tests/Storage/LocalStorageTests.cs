using Microsoft.Data.Sqlite;
using Zorvane.Services;

namespace Zorvane.Tests.ServicesTests;

/// <summary>The save system and the preferences on a real database file.</summary>
public sealed class LocalStorageTests : IDisposable
{
    private const string ENCRYPTED =
        """{ "$type": "SaveSettings", "encryption": { "$type": "EncryptionAes", "key": "first" } }""";

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("zorvane-");
    private readonly TestWorld m_World;
    private TamperedDatabase m_Database;

    public LocalStorageTests()
    {
        m_Database = new TamperedDatabase(Path.Combine(m_Folder.FullName, "not yet made", "game.db"));
        m_World = new TestWorld(world => world.Host.ProvideStorage(m_Database))
            .With("names", """{ "$type": "GlobalNameVariables", "variables": { "note": "" } }""")
            .With(
                "room",
                """
                { "objects": [{ "name": "Chest", "components": [
                  { "$type": "LocalNameVariables", "variables": { "note": "" } },
                  { "$type": "Rememberer", "memories": "$Variables" } ] }] }
                """
            );
        m_World.LoadScene("room");
    }

    private static SaveSystem Saves => SaveSystem.Instance!;

    /// <summary>Two variables that are stored in different rows.</summary>
    private VariableSet[] Notes =>
        [Content.Load<GlobalNameVariables>("names").Variables, m_World.Find<LocalNameVariables>("Chest").Variables];

    public void Dispose()
    {
        m_Folder.Delete(recursive: true);
        m_World.Dispose();
    }

    [Fact]
    public void A_save_cut_off_at_any_row_leaves_the_old_game_whole()
    {
        // Long notes and a tiny cache make SQLite write into the file well before it commits.
        (string before, string after) = (new string('a', 50_000), new string('b', 60_000));
        Save(before);
        string file = m_Database.FilePath;
        byte[] committed = File.ReadAllBytes(file);
        List<string> wrecks = [];
        m_Database.OnOpen = connection =>
        {
            connection.CreateFunction(
                "cut_off",
                () =>
                {
                    wrecks.Add($"{file}-wreck{wrecks.Count}");
                    File.Copy(file, wrecks[^1]);
                    File.Copy($"{file}-journal", $"{wrecks[^1]}-journal");
                    return 0;
                }
            );
            connection.Execute("PRAGMA cache_size = 1");
            connection.Execute("CREATE TEMP TRIGGER cut AFTER INSERT ON saves BEGIN SELECT cut_off(); END");
        };
        Save(after);

        AssertRestartLoads(after);
        Assert.Contains(wrecks, wreck => !File.ReadAllBytes(wreck).SequenceEqual(committed));
        foreach (string wreck in wrecks)
        {
            m_Database = new TamperedDatabase(wreck);
            AssertRestartLoads(before);
        }
    }

    [Theory]
    [InlineData("PRAGMA max_page_count = 5", "disk is full", StorageFault.Full)]
    [InlineData("PRAGMA query_only = ON", "readonly", StorageFault.ReadOnly)]
    public void A_full_or_read_only_disk_fails_the_save_and_keeps_the_old_game(
        string fault,
        string reason,
        StorageFault told
    )
    {
        Save("old");
        m_Database.OnOpen = connection => connection.Execute(fault);

        Assert.Contains(reason, Assert.Throws<SaveException>(() => Save(new string('x', 100_000))).Message);
        Assert.Contains(reason, m_World.Log.Take(StorageTrouble.WordsFor(told)).Message);
        m_World.Await(Saves.Load());
        Assert.All(Notes, notes => Assert.Equal("old", notes.Get<string>("note")));
        AssertRestartLoads("old");
    }

    /// <summary>
    /// Looked at again without writing, a full disk has passed only once it has gained room for the file twice over and
    /// a mebibyte since it refused; less, or the same free space seen while a quota still refuses, and it stands.
    /// </summary>
    [Fact]
    public void A_full_disk_looked_at_again_has_passed_only_once_it_has_gained_room_enough_and_nothing_is_written()
    {
        Save("old");
        m_Database.Room = 5_000;
        m_Database.OnOpen = connection => connection.Execute("PRAGMA max_page_count = 5");
        Assert.Throws<SaveException>(() => Save(new string('x', 100_000)));
        m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.Full));
        m_Database.OnOpen = null;
        byte[] stored = File.ReadAllBytes(m_Database.FilePath);

        foreach (long gained in (long[])[0, 2 * stored.Length + 1_000_000])
        {
            m_Database.Room = 5_000 + gained;
            StorageTrouble.LookAgain();
            Assert.True(StorageTrouble.IsRefusingForNow, $"Passed with {gained} bytes gained.");
        }
        m_Database.Room = 5_000 + 2 * stored.Length + (1 << 20);
        StorageTrouble.LookAgain();
        Assert.False(StorageTrouble.IsRefusingForNow);
        Assert.Equal(stored, File.ReadAllBytes(m_Database.FilePath));
    }

    /// <summary>Looked at again, a second copy sees that the first has quit by taking the folder, with nothing written.</summary>
    [Fact]
    public void A_second_copy_looked_at_again_sees_that_the_first_has_quit_without_a_write()
    {
        Save("old");
        using (IDisposable? first = new LocalDatabase(m_Database.FilePath).Claim())
        {
            Assert.Null(m_Database.Claim());
            Assert.Throws<SaveException>(() => Save("new"));
            m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.InUseByAnotherCopy));
            StorageTrouble.LookAgain();
            Assert.True(StorageTrouble.IsRefusingForNow);
        }
        byte[] stored = File.ReadAllBytes(m_Database.FilePath);
        StorageTrouble.LookAgain();
        Assert.False(StorageTrouble.IsRefusingForNow);
        Assert.Equal(stored, File.ReadAllBytes(m_Database.FilePath));
        Assert.Null(new LocalDatabase(m_Database.FilePath).Claim());
    }

    [Fact]
    public void A_file_that_another_program_holds_is_given_up_on_at_once_and_said_to_be_locked()
    {
        Save("old");
        using SqliteConnection other = new($"Data Source={m_Database.FilePath};Pooling=False");
        other.Open();
        other.Execute("BEGIN EXCLUSIVE");

        var clock = System.Diagnostics.Stopwatch.StartNew();
        StorageException refusal = Assert.Throws<StorageException>(() => m_Database.Write(_ => { }));
        Assert.Equal(StorageFault.Locked, refusal.Fault);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 0.5);
        m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.Locked));
        // Met again, as one frame meets it in the preferences, the saved game and the player, and a screen that tries
        // each second: every use runs on the game's thread, so the hold is not waited on again until a use is granted.
        clock.Restart();
        for (int use = 0; use < 10; use++)
        {
            Assert.Throws<StorageException>(() =>
                m_Database.Read("saves", connection => connection.Scalar("SELECT 1"))
            );
            Assert.Throws<StorageException>(() => m_Database.Write(_ => { }));
        }
        Assert.True(
            clock.Elapsed.TotalSeconds < 0.5,
            $"Twenty uses waited {clock.Elapsed.TotalSeconds:0.00} s on the held file."
        );
        // It may pass while the game runs, which a screen asks before it tries again.
        Assert.True(StorageTrouble.IsRefusingForNow);
        other.Execute("ROLLBACK");
        m_Database.Write(_ => { });
        Assert.False(StorageTrouble.IsRefusingForNow);
        // Once granted, a hold for a moment, as another copy's write, is waited on again.
        other.Execute("BEGIN EXCLUSIVE");
        clock.Restart();
        Assert.Throws<StorageException>(() => m_Database.Write(_ => { }));
        Assert.True(clock.Elapsed.TotalSeconds >= 0.09, $"Given up on after {clock.Elapsed.TotalSeconds:0.000} s.");
        other.Execute("ROLLBACK");
        AssertRestartLoads("old");
    }

    /// <summary>
    /// Held at the start, the saved game is not offered, and a player who plays on from the start must not find it
    /// replaced at his first checkpoint once the other program has let go.
    /// </summary>
    [Fact]
    public void A_game_that_another_program_held_at_the_start_is_kept_for_the_whole_run()
    {
        Save("old");
        using (SqliteConnection other = new($"Data Source={m_Database.FilePath};Pooling=False"))
        {
            other.Open();
            other.Execute("BEGIN EXCLUSIVE");
            m_World.Restart();
            // Told once, by the host, for the saved game and the settings alike.
            Assert.Contains(
                "database is locked",
                Assert.Single(m_World.Log.TakeAll(), line => line.Severity != LogSeverity.Info).Message
            );
            m_World.LoadScene("room");
            Assert.False(Saves.HasSavedGame);
        }

        Assert.Contains("kept as it is", Assert.Throws<SaveException>(() => Save("new")).Message);
        AssertRestartLoads("old");
        Save("new");
        AssertRestartLoads("new");
    }

    /// <summary>Once the first has let go, the second takes the folder at its next write, and holds it as the first did.</summary>
    [Fact]
    public void A_second_copy_on_the_data_folder_reads_what_the_first_keeps_and_writes_nothing_until_the_first_quits()
    {
        Save("old");
        LocalDatabase second = new(m_Database.FilePath);
        using (IDisposable? first = m_Database.Claim())
        {
            Assert.NotNull(first);
            Assert.Null(second.Claim());
            Assert.Equal(
                1L,
                second.Read("saves", connection => connection.Scalar("SELECT count(*) FROM saves WHERE key = 'game'"))
            );
            StorageException refusal = Assert.Throws<StorageException>(() => second.Write(_ => { }));
            Assert.Equal(StorageFault.InUseByAnotherCopy, refusal.Fault);
            Assert.Throws<StorageException>(second.SetAside);
            m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.InUseByAnotherCopy));
        }
        second.Write(_ => { });
        Assert.Null(new LocalDatabase(m_Database.FilePath).Claim());
        using IDisposable? whenStartedAgain = second.Claim();
        Assert.NotNull(whenStartedAgain);
        second.Write(_ => { });
    }

    /// <summary>
    /// The player clears the data folder while he plays: the next save makes it again, and keeps a second copy out. A
    /// second copy started before that save finds no claim and takes the folder, and then the first writes nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_cleared_while_the_game_runs_is_claimed_again_by_the_next_save(bool isSecondStartedFirst)
    {
        using IDisposable? first = m_Database.Claim();
        Save("old");
        Directory.Delete(Path.GetDirectoryName(m_Database.FilePath)!, recursive: true);
        LocalDatabase second = new(m_Database.FilePath);
        if (isSecondStartedFirst)
        {
            using IDisposable? secondsClaim = second.Claim();
            Assert.NotNull(secondsClaim);
            second.Write(connection => connection.Execute("CREATE TABLE seconds (x)"));
            SaveException refusal = Assert.Throws<SaveException>(() => Save("new"));
            Assert.Equal(
                StorageFault.InUseByAnotherCopy,
                Assert.IsType<StorageException>(refusal.InnerException).Fault
            );
            m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.InUseByAnotherCopy));
            Assert.Equal(
                1L,
                second.Read("seconds", connection => connection.Scalar("SELECT count(*) FROM sqlite_schema"))
            );
            return;
        }
        Save("new");

        Assert.Null(second.Claim());
        Assert.Equal(
            StorageFault.InUseByAnotherCopy,
            Assert.Throws<StorageException>(() => second.Write(_ => { })).Fault
        );
        m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.InUseByAnotherCopy));
        AssertRestartLoads("new");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_fails_the_save()
    {
        File.WriteAllText(Path.GetDirectoryName(m_Database.FilePath)!, "a file in the folder's place");

        Assert.Throws<SaveException>(() => Save("new"));
        Assert.False(Saves.HasSavedGame);
        m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.Unreachable));
    }

    [Theory]
    [InlineData("UPDATE saves SET value = substr(value, 1, 20) WHERE key = 'game'")]
    [InlineData("UPDATE saves SET value = '' WHERE key = 'game'")]
    [InlineData("UPDATE saves SET value = '{}' WHERE key = 'game/room:Chest'")]
    [InlineData("DELETE FROM saves WHERE key = 'game/room:Chest'")]
    [InlineData(null)]
    public void An_unreadable_save_is_reported_and_kept_until_the_player_deletes_it(string? damage)
    {
        Save("old");
        if (damage == null)
            File.WriteAllText(m_Database.FilePath, new string('?', 5000));
        else
            m_Database.Write(connection => connection.Execute(damage));
        byte[] damaged = File.ReadAllBytes(m_Database.FilePath);

        AssertRestartRefusesTheSave();
        Assert.Equal(damaged, File.ReadAllBytes(m_Database.FilePath));

        m_World.Await(Saves.Delete());
        Save("new");
        AssertRestartLoads("new");
        Assert.Equal(damage == null, File.Exists($"{m_Database.FilePath}.damaged-1"));
    }

    [Fact]
    public void An_encrypted_save_hides_its_text_and_opens_only_with_its_key()
    {
        m_World.With("settings/saving", ENCRYPTED).Restart();
        m_World.LoadScene("room");
        Save("the gate's password");
        Assert.DoesNotContain("password", File.ReadAllText(m_Database.FilePath));

        m_World.With("settings/saving", ENCRYPTED.Replace("first", "second"));
        AssertRestartRefusesTheSave();
        m_World.With("settings/saving", ENCRYPTED);
        AssertRestartLoads("the gate's password");
    }

    [Fact]
    public void Preferences_keep_their_kind_and_last_only_once_a_save_call_has_worked()
    {
        const string ODD_KEY = "'); DROP TABLE preferences; --";
        Preferences.SetInteger("level", 7);
        Preferences.SetText(ODD_KEY, "7");
        m_Database.OnOpen = connection => connection.Execute("PRAGMA query_only = ON");
        Assert.Equal(StorageFault.ReadOnly, Assert.Throws<StorageException>(Preferences.Save).Fault);
        m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.ReadOnly));
        m_Database.OnOpen = null;
        Preferences.Save();
        Preferences.SetInteger("unsaved", 1);

        m_World.Restart();
        Assert.Equal((7, ""), (Preferences.GetInteger("level"), Preferences.GetText("level")));
        Assert.Equal((0, "7"), (Preferences.GetInteger(ODD_KEY), Preferences.GetText(ODD_KEY)));
        Assert.False(Preferences.Has("unsaved"));
    }

    private void Save(string note)
    {
        foreach (VariableSet notes in Notes)
            notes.Set("note", note);
        m_World.Await(Saves.Save());
    }

    private void AssertRestartLoads(string note)
    {
        m_World.Restart();
        m_World.Await(Saves.Load());
        Assert.All(Notes, notes => Assert.Equal(note, notes.Get<string>("note")));
    }

    private void AssertRestartRefusesTheSave()
    {
        m_World.Restart();
        // The look-up of the game and the settings both meet the fault, and it is one fault: a damaged file is told by
        // the host, a record that cannot be read by the save system.
        string told = Assert.Single(m_World.Log.TakeAll(), line => line.Severity != LogSeverity.Info).Message;
        Assert.True(
            told.StartsWith("Could not read the game.")
                || told.StartsWith(StorageTrouble.WordsFor(StorageFault.Damaged)),
            told
        );
        m_World.LoadScene("room");
        Assert.False(Saves.HasSavedGame);
        Assert.Throws<SaveException>(() => m_World.Await(Saves.Load()));
        Assert.Throws<SaveException>(() => Save("new"));
    }

    private sealed class TamperedDatabase(string path) : LocalDatabase(path)
    {
        public Action<SqliteConnection>? OnOpen { get; set; }

        /// <summary>Bytes free on the disk; none, as where it cannot be told, until a test sets it.</summary>
        public long? Room { get; set; }

        protected override void Configure(SqliteConnection connection) => OnOpen?.Invoke(connection);

        protected override long? RoomOnTheDisk() => Room;
    }
}
