using Microsoft.Data.Sqlite;
using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>
/// A file whose every page reads but one: the preferences' or the sign-in's. It is one fault, told once in the words
/// that say what is kept, and what the other parts hold is there as before: with the sign-in's record lost, the player
/// still reaches his saved game.
/// </summary>
public sealed class DamagedPartTests
{
    [Theory]
    [InlineData("preferences", true)]
    [InlineData("player", true)]
    public void A_damaged_part_of_the_file_is_told_once_and_nothing_else_is_blamed(string table, bool offersTheGame)
    {
        using TroubledFolder folder = new();
        string file = folder.Database.FilePath;
        KeepPlayer.SaveAtTheFirstCheckpoint(folder.Database);
        Damage(file, table);
        byte[] damaged = File.ReadAllBytes(file);

        using KeepPlayer player = new(folder.Database);
        player.Boot();
        player.PassTheQuestions();
        player.Run(1);
        Assert.Equal(offersTheGame, player.CanContinue);
        string toast = Assert.Single(player.Toasts);
        Assert.Equal(StorageTrouble.WordsFor(StorageFault.Damaged), toast);
        Assert.Contains(
            file,
            Assert.Single(player.World.Log.TakeAll(), line => line.Severity != LogSeverity.Info).Message
        );
        player.EnterTheLevel();
        Assert.Equal(offersTheGame ? 1 : 0, KeepPlayer.Checkpoint);
        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    /// <summary>
    /// The saved game's own page lost, and the rest sound: the player is offered what a file damaged as a whole offers,
    /// to keep it as it is or to delete it, and once it is deleted his checkpoints save again.
    /// </summary>
    [Fact]
    public void A_saved_game_damaged_alone_is_kept_or_deleted_as_the_player_chooses_and_then_saved_again()
    {
        using TroubledFolder folder = new();
        string file = folder.Database.FilePath;
        KeepPlayer.SaveAtTheFirstCheckpoint(folder.Database);
        Damage(file, "saved_games");
        byte[] damaged = File.ReadAllBytes(file);

        using (KeepPlayer keeping = new(folder.Database))
        {
            keeping.Boot();
            keeping.Until("the damaged save's dialogue opens", () => keeping.IsShown("Unreadable"));
            keeping.Run(1);
            Assert.DoesNotContain(keeping.Toasts, KeepPlayer.TellsOfTheDevice);
            // The log says it once too, in the words of a damaged file, with the file's own error.
            LogLine told = Assert.Single(keeping.World.Log.TakeAll(), line => line.Severity != LogSeverity.Info);
            Assert.StartsWith(StorageTrouble.WordsFor(StorageFault.Damaged), told.Message);
            Assert.Contains(file, told.Message);
            keeping.Click("Leave it");
            keeping.EnterTheLevel();
            keeping.Reach("Checkpoint 1");
            keeping.World.Log.TakeAll();
        }
        Assert.Equal(damaged, File.ReadAllBytes(file));

        using (KeepPlayer deleting = new(folder.Database))
        {
            deleting.Boot();
            deleting.Until("the damaged save's dialogue opens", () => deleting.IsShown("Unreadable"));
            deleting.Click("Delete it");
            deleting.Until("the damaged save's dialogue closes", () => !deleting.IsShown("Unreadable"));
            deleting.EnterTheLevel();
            deleting.Reach("Checkpoint 1");
            Assert.Contains(deleting.Toasts, toast => toast.Contains("progress is saved"));
            Assert.DoesNotContain(deleting.Toasts, toast => toast.Contains("could not be deleted"));
            deleting.World.Log.TakeAll();
        }

        using KeepPlayer after = new(folder.Database);
        after.Boot();
        after.PassTheQuestions();
        Assert.False(after.SawUnreadable, "The deleted game is still damaged.");
        Assert.True(after.CanContinue, "The checkpoint saved after the deletion is lost.");
    }

    /// <summary>Overwrites the first page of the table, as a disk that lost one block would.</summary>
    private static void Damage(string file, string table)
    {
        long pageSize;
        long page;
        using (SqliteConnection connection = new($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            pageSize = (long)connection.Scalar("PRAGMA page_size")!;
            page = (long)connection.Scalar("SELECT rootpage FROM sqlite_schema WHERE name = $1", table)!;
        }
        byte[] junk = new byte[pageSize];
        new Random(1).NextBytes(junk);
        // A leaf page's mark, with nonsense after it, is what SQLite finds malformed rather than missing.
        junk[0] = 0x0d;
        using FileStream damage = File.OpenWrite(file);
        damage.Position = (page - 1) * pageSize;
        damage.Write(junk);
    }
}
