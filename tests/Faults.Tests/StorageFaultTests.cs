using System.Security.Cryptography;
using Velmoth.Lumaro.Runtime;
using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>
/// Each way in which the device can fail the game, met at each moment at which the player waits on it: the player
/// goes on, is told in words what went wrong, and loses nothing that was saved before.
/// </summary>
public sealed class StorageFaultTests
{
    public enum Mishap
    {
        NoFile,
        DamagedFile,
        NoDatabase,
        FullDisk,
        ReadOnlyFolder,
        LockedFile,
        SecondCopy,
    }

    public enum Moment
    {
        FirstStart,
        Continue,
        Checkpoint,
        Settings,
        Ending,
    }

    public static TheoryData<Mishap, Moment> Table()
    {
        TheoryData<Mishap, Moment> table = [];
        foreach (Mishap mishap in Enum.GetValues<Mishap>())
        {
            foreach (Moment moment in Enum.GetValues<Moment>())
                table.Add(mishap, moment);
        }
        return table;
    }

    /// <summary>On a first start the game's own folder is not there yet, and a disk mounted read-only refuses even that.</summary>
    [Fact]
    public void A_read_only_disk_is_said_to_be_read_only_before_the_game_has_a_folder_on_it()
    {
        using TroubledFolder folder = new();
        folder.MountOwnDisk();
        folder.MakeReadOnly();
        if (!folder.IsReadOnlyDisk)
            Assert.Skip("Only root can mount a disk of its own and make it read-only.");

        // Booted, as the game is when it opens its save: the refusal is told in the log as well.
        using TestWorld world = new();
        var database = new LocalDatabase(folder.PathOf("zorvane/zorvane.db"));
        Assert.Equal(StorageFault.ReadOnly, Assert.Throws<StorageException>(() => database.Write(_ => { })).Fault);
        world.Log.Take(StorageTrouble.WordsFor(StorageFault.ReadOnly));
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void The_player_goes_on_is_told_why_and_loses_nothing_that_was_saved(Mishap mishap, Moment moment)
    {
        using TroubledFolder folder = new();
        string file = folder.Database.FilePath;
        // What there was before: a checkpoint, or for a first start only what a damaged file needs to be damaged.
        bool hasCheckpoint =
            moment != Moment.FirstStart && mishap is not (Mishap.NoFile or Mishap.DamagedFile or Mishap.NoDatabase);
        if (mishap is Mishap.FullDisk or Mishap.ReadOnlyFolder)
            folder.MountOwnDisk();
        if (hasCheckpoint || mishap == Mishap.DamagedFile)
        {
            using KeepPlayer before = new(folder.Database);
            before.Boot();
            before.PassTheQuestions();
            if (hasCheckpoint)
            {
                before.EnterTheLevel();
                before.Reach("Checkpoint 1");
            }
        }

        using ChildProcess? other = Befall(mishap, folder);
        byte[]? kept = File.Exists(file) ? File.ReadAllBytes(file) : null;
        using (KeepPlayer player = new(folder.Database))
        {
            player.Boot();
            Live(mishap, moment, player, hasCheckpoint);
            AssertTold(mishap, player, file);
            Assert.Equal(mishap is Mishap.DamagedFile or Mishap.NoDatabase, player.SawUnreadable);
            Assert.True(player.SlowestFrame < 1, $"A frame took {player.SlowestFrame:0.00} s.");
            foreach (LogLine line in player.World.Log.TakeAll())
                Assert.DoesNotContain('\n', line.ToString());
        }

        if (mishap is Mishap.DamagedFile or Mishap.NoDatabase)
            Assert.Equal(kept, File.ReadAllBytes(file));
        other?.Kill();
        folder.Mend();
        if (hasCheckpoint)
            AssertTheCheckpointIsThere(folder);
    }

    /// <summary>
    /// The answer to the first start's question and the saved game are in the file that another program holds for a
    /// while: the answer is neither asked for again nor given up, and both are read once the file is let go, in this run.
    /// </summary>
    [Fact]
    public void A_player_who_answered_is_not_asked_again_while_another_program_holds_the_file_and_goes_on_once_it_is_let_go()
    {
        using TroubledFolder folder = new();
        string file = folder.Database.FilePath;
        using (KeepPlayer before = new(folder.Database))
        {
            before.Boot();
            before.Run(0.3);
            before.Click("Allow");
            before.EnterTheLevel();
            before.Reach("Checkpoint 1");
        }
        byte[] kept = File.ReadAllBytes(file);

        using (ChildProcess other = Befall(Mishap.LockedFile, folder)!)
        using (KeepPlayer player = new(folder.Database))
        {
            player.Boot();
            player.Run(1);
            Assert.False(player.IsShown("Consent"), "The answer given before is asked for again.");
            Assert.Contains(StorageTrouble.WordsFor(StorageFault.Locked), player.Toasts);
            Assert.False(player.CanContinue, "A game that cannot be read is offered.");
            Assert.Equal(kept, File.ReadAllBytes(file));
            // From now on it keeps what the player allowed it to keep, such as the analytics of his play.
            other.Kill();
            player.Until("the saved game is offered", () => player.CanContinue, 3);
            Assert.Equal(1, Preferences.GetInteger("analytics-allowed"));
            Assert.False(player.IsShown("Consent"), "The answer read at last is asked for again.");
            player.EnterTheLevel();
            Assert.Equal(1, KeepPlayer.Checkpoint);
            player.World.Log.TakeAll();
        }
        AssertTheCheckpointIsThere(folder);
    }

    public enum LetGo
    {
        /// <summary>Held until he is in the level.</summary>
        InTheLevel,

        /// <summary>Just after one of the title's tries, so that the next is a second away and Play comes first.</summary>
        BeforePlay,

        /// <summary>As before Play, and a setting changed meanwhile is the first use that the device grants.</summary>
        BeforeASettingAndPlay,
    }

    /// <summary>
    /// A player who does not wait for the file that another program holds, and plays from the start: once it is let go,
    /// in the level or between the title's last try and Play, the checkpoints that he reaches are where the next start
    /// looks for them, and not on the device alone. Let go before Play, the file is looked at again when Play is pressed,
    /// and the saved game is offered rather than replaced unasked.
    /// </summary>
    [Theory]
    [InlineData(LetGo.InTheLevel)]
    [InlineData(LetGo.BeforePlay)]
    [InlineData(LetGo.BeforeASettingAndPlay)]
    public void A_player_who_plays_on_while_another_program_holds_the_file_finds_his_checkpoints_at_the_next_start(
        LetGo letGo
    )
    {
        using TroubledFolder folder = new();
        KeepPlayer.SaveAtTheFirstCheckpoint(folder.Database);

        using (KeepPlayer player = new(folder.Database))
        {
            using (ChildProcess other = Befall(Mishap.LockedFile, folder)!)
            {
                player.Boot();
                player.PassTheQuestions();
                if (letGo != LetGo.InTheLevel)
                {
                    bool isRefused = false;
                    GooglePlayGameServicesManager.Existing!.EventAuthenticate += status =>
                        isRefused |= status == SignInStatus.InternalError;
                    player.Until("the title tries to sign in again", () => isRefused, 3);
                    other.Kill();
                    if (letGo == LetGo.BeforeASettingAndPlay)
                    {
                        player.Click("Open settings");
                        player.Click("Low");
                        player.Click("Done");
                        Assert.False(StorageTrouble.IsRefusingForNow, "The device refuses the setting.");
                    }
                    else
                        player.Run(0.1);
                    // Still before the title's next try: what it last saw of the file is that it was held.
                    Assert.False(player.CanContinue, "The title has looked at the file again already.");
                }
                player.Click("Play");
                player.Run(0.5);
                Assert.Equal("title", Scenes.CurrentPath);
                if (letGo == LetGo.InTheLevel)
                {
                    // The saved game in the file cannot be seen, and he is told, before he starts, that this replaces it.
                    Assert.Contains(player.Toasts, toast => toast.Contains("first checkpoint replaces any game saved"));
                }
                else
                {
                    Assert.True(player.CanContinue, "The saved game that can be read now is not offered.");
                    Assert.Contains(player.Toasts, toast => toast.Contains("your saved game is in it"));
                }
                // Played from the start all the same, as he asks.
                player.Click("New game");
                player.Until("the level opens", () => Scenes.CurrentPath == "keep/level");
                player.Run(0.5);
                other.Kill();
            }
            // Reached before the level has signed in again, it is saved on the device, and then where the next start
            // looks. The refusal has been told already, so the checkpoint's own words are awaited.
            player.ReachAndHearOf("Checkpoint 2");
            Assert.DoesNotContain(player.Toasts, toast => toast.Contains("could not"));
            player.Until("the level signs in again", () => IGamesClient.Current.IsSignedIn, 8);
            player.Run(1);
            player.World.Log.TakeAll();
        }

        using KeepPlayer after = new(folder.Database);
        after.Boot();
        after.EnterTheLevel();
        Assert.Equal(2, KeepPlayer.Checkpoint);
    }

    /// <summary>
    /// Signed in and playing when another program takes the file: the checkpoint that it keeps from the cloud copy is
    /// told in the device's words alone, in the log and in the checkpoint's own toast. Once the file is let go that
    /// checkpoint is saved, so that a fall soon after puts him back there, and the next start finds it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_taken_while_he_plays_is_told_in_its_own_words_at_the_next_checkpoint_and_saved_once_let_go(
        bool fallsAtOnce
    )
    {
        using TroubledFolder folder = new();
        using (KeepPlayer player = new(folder.Database))
        {
            player.Boot();
            player.PassTheQuestions();
            player.EnterTheLevel();
            player.Reach("Checkpoint 1");
            Assert.True(IGamesClient.Current.IsSignedIn, "The level is not signed in.");
            player.World.Log.TakeAll();

            using ChildProcess other = Befall(Mishap.LockedFile, folder)!;
            player.Reach("Checkpoint 2");
            player.Until("checkpoint 2 is said to be unsaved", () => player.Toasts.Any(t => t.Contains("could not")));
            Assert.Contains(
                $"<b>This checkpoint could not be saved.</>\n{StorageTrouble.WordsFor(StorageFault.Locked)}",
                player.Toasts
            );
            Assert.All(
                player.World.Log.Problems,
                line =>
                    Assert.True(
                        KeepPlayer.TellsOfTheDevice(line.Message) || line.Message.Contains("Could not save the game."),
                        $"Told in other words: {line}"
                    )
            );
            player.World.Log.TakeAll();

            other.Kill();
            player.Toasts.Clear();
            if (!fallsAtOnce)
            {
                player.Until(
                    "checkpoint 2 is saved",
                    () => player.Toasts.Contains("<b>Checkpoint</>\nYour progress is saved."),
                    6
                );
            }
            player.Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
            player.Click("Try again");
            player.Until("the death's dialogue closes", () => !player.IsShown("Death"));
            player.Run(1.5);
            Assert.Equal("keep/level", Scenes.CurrentPath);
            Assert.Equal(2, KeepPlayer.Checkpoint);
            Assert.Empty(player.World.Log.Problems);
        }

        using KeepPlayer after = new(folder.Database);
        after.Boot();
        after.EnterTheLevel();
        Assert.Equal(2, KeepPlayer.Checkpoint);
    }

    /// <summary>
    /// A second copy that the player hurries into the level from its title: the level tells him again that nothing
    /// new is kept, for as long as he needs to read it, and once the first copy has quit this one keeps his checkpoints.
    /// </summary>
    [Fact]
    public void A_second_copy_says_so_in_the_level_too_and_saves_once_the_first_has_quit()
    {
        using TroubledFolder folder = new();
        KeepPlayer.SaveAtTheFirstCheckpoint(folder.Database);

        string words = StorageTrouble.WordsFor(StorageFault.InUseByAnotherCopy);
        ChildProcess first = Befall(Mishap.SecondCopy, folder)!;
        using (first)
        using (KeepPlayer player = new(folder.Database))
        {
            player.Boot();
            player.Until("the title says that this copy saves nothing", () => Shows(words), 2);
            // A new game, whose first lesson comes at once.
            player.Click("New game");
            player.Until("the level opens", () => Scenes.CurrentPath == "keep/level");
            player.Until("the level says that nothing new is saved", () => Shows(words), 2);
            player.Run(4.5);
            Assert.True(Shows(words), "The words are gone before they can be read.");
            first.Kill();
            player.ReachAndHearOf("Checkpoint 2");
            Assert.Contains("<b>Checkpoint</>\nYour progress is saved.", player.Toasts);
            player.World.Log.TakeAll();
        }

        using KeepPlayer after = new(folder.Database);
        after.Boot();
        after.EnterTheLevel();
        Assert.Equal(2, KeepPlayer.Checkpoint);
    }

    /// <summary>
    /// Opened by name, as a designer does, while another program holds the file: the lock is told once, in its own words,
    /// and once the file is let go the yard signs in and says so.
    /// </summary>
    [Fact]
    public void The_services_yard_opened_by_name_under_a_lock_tells_it_once_in_the_device_s_words_and_signs_in_once_let_go()
    {
        using TroubledFolder folder = new();
        KeepPlayer.SaveAtTheFirstCheckpoint(folder.Database);
        using ChildProcess other = Befall(Mishap.LockedFile, folder)!;
        using KeepPlayer player = new(folder.Database);
        player.World.Log.TakeAll();
        player.World.Restart();
        player.World.LoadScene("yards/services");
        player.Run(2);

        string words = StorageTrouble.WordsFor(StorageFault.Locked);
        Assert.Equal($"Could not sign in.\n{words}", Scenes.Find("News")!.Get<RichText>()!.Text);
        LogLine told = Assert.Single(player.World.Log.Problems);
        Assert.StartsWith(words, told.Message);
        player.World.Log.TakeAll();

        other.Kill();
        player.Until("the yard signs in", () => player.IsShown("Menu"), 7);
        Assert.Equal(
            "Signed in: the file is free again, and saves go to the cloud storage",
            Scenes.Find("News")!.Get<RichText>()!.Text
        );
        Assert.Empty(player.World.Log.Problems);
    }

    private static bool Shows(string words) =>
        Scenes.FindAll<RichText>().Any(text => text.SceneObject.Name == "Message" && text.Text.Contains(words));

    private static ChildProcess? Befall(Mishap mishap, TroubledFolder folder)
    {
        string file = folder.Database.FilePath;
        switch (mishap)
        {
            case Mishap.DamagedFile:
                // Its header stays, and the page that says what it holds does not.
                using (FileStream damage = File.OpenWrite(file))
                {
                    damage.Position = 100;
                    damage.Write(RandomNumberGenerator.GetBytes(4000));
                }
                return null;
            case Mishap.NoDatabase:
                File.WriteAllBytes(file, RandomNumberGenerator.GetBytes(20 << 10));
                return null;
            case Mishap.FullDisk:
                folder.Fill();
                return null;
            case Mishap.ReadOnlyFolder:
                folder.MakeReadOnly();
                return null;
            case Mishap.LockedFile:
            case Mishap.SecondCopy:
                ChildProcess other = new(
                    mishap == Mishap.LockedFile ? nameof(OtherProgram.Lock) : nameof(OtherProgram.Claim),
                    file
                );
                Assert.Equal("held", other.ReadLine());
                return other;
            default:
                return null;
        }
    }

    private static void Live(Mishap mishap, Moment moment, KeepPlayer player, bool hasCheckpoint)
    {
        switch (moment)
        {
            case Moment.FirstStart:
                player.Run(0.3);
                // A file that another program holds may hold an answer, which is not asked for again in its stead.
                if (mishap == Mishap.LockedFile)
                {
                    Assert.False(player.IsShown("Consent"), "Asked while the answer cannot be read.");
                    player.Click("Privacy");
                }
                Assert.True(player.IsShown("Consent"), "The first start asks nothing.");
                player.Click("Allow");
                player.Until("the consent question closes", () => !player.IsShown("Consent"));
                player.EnterTheLevel();
                // Nothing is known of what the held file holds, and a first start has saved nothing.
                Assert.DoesNotContain(player.Toasts, toast => toast.Contains("saved game cannot"));
                break;
            case Moment.Continue:
                player.PassTheQuestions();
                if (hasCheckpoint && !player.CanContinue)
                    Assert.Contains(player.Toasts, KeepPlayer.TellsOfTheDevice);
                player.EnterTheLevel();
                break;
            case Moment.Checkpoint:
                player.EnterTheLevel();
                player.Reach("Checkpoint 2");
                PauseAndGoOn(player);
                break;
            case Moment.Settings:
                player.PassTheQuestions();
                player.Click("Open settings");
                player.Click("Low");
                player.Click("Done");
                player.Until("the settings close", () => !player.IsShown("Settings"));
                player.EnterTheLevel();
                player.Press(KeyboardKey.Escape);
                player.Click("Open settings");
                player.Click("High");
                player.Click("Done");
                player.Until("the settings close in the pause", () => !player.IsShown("Settings"));
                player.Click("Resume");
                player.Until("the pause ends", () => !player.IsShown("Pause"));
                break;
            case Moment.Ending:
                player.EnterTheLevel();
                player.Do("""["$Kill:$Find:Captain", "$Signal:captain-defeated"]""");
                player.Until("the ending is shown", () => player.IsShown("Ending"), 12);
                // It fades in before it answers.
                player.Run(1);
                // Only a signed-in player has best times, and a device that keeps nothing may not sign in.
                if (player.IsShown("Leaderboard"))
                {
                    player.Click("Leaderboard");
                    player.Run(0.5);
                    if (player.IsShown("Services screen"))
                        player.Click("Close");
                    player.Until("the best times close", () => !player.IsShown("Services screen"));
                }
                player.Click("Play again");
                player.Until("the ending closes", () => !player.IsShown("Ending"));
                PauseAndGoOn(player);
                break;
        }
    }

    private static void PauseAndGoOn(KeepPlayer player)
    {
        player.Press(KeyboardKey.Escape);
        player.Until("the pause opens", () => player.IsShown("Pause"));
        player.Click("Resume");
        player.Until("the pause ends", () => !player.IsShown("Pause"));
    }

    /// <summary>
    /// Whatever the device refused was told, once and in one voice, and a device that cannot help refusing did refuse.
    /// A damaged saved game is told by the dialogue that offers to delete it, and by nothing else.
    /// </summary>
    private static void AssertTold(Mishap mishap, KeepPlayer player, string file)
    {
        player.Run(0.5);
        string[] aboutTheFile =
        [
            .. player.World.Log.Problems.Select(line => line.Message).Where(line => line.Contains(file)),
        ];
        bool wasRefused = aboutTheFile.Length > 0;
        bool isToasted = player.Toasts.Any(KeepPlayer.TellsOfTheDevice);
        Assert.False(StorageTrouble.HasUntold, "A refusal of the device is left untold.");
        // A second copy says so at its start, before it has anything to write.
        Assert.Equal(wasRefused || mishap == Mishap.SecondCopy, isToasted || player.SawUnreadable);
        Assert.False(isToasted && player.SawUnreadable, "The damaged save is told twice.");
        if (isToasted || player.SawUnreadable)
            Assert.DoesNotContain(player.Toasts, toast => toast.Contains("Checkpoints stay on this device"));
        // The preferences, the saved game and the games services meet the one fault, and only what it stops says so too.
        Assert.All(
            aboutTheFile,
            line =>
                Assert.True(
                    KeepPlayer.TellsOfTheDevice(line) || line.Contains("Could not save the game."),
                    $"Told in other words: {line}"
                )
        );
        // A full or read-only disk refuses only what needs writing, and a moment may write nothing.
        if (mishap is Mishap.DamagedFile or Mishap.NoDatabase or Mishap.LockedFile)
            Assert.True(wasRefused, "The device refused nothing.");
        if (mishap == Mishap.NoFile)
            Assert.False(wasRefused, "A first start is refused.");
    }

    private static void AssertTheCheckpointIsThere(TroubledFolder folder)
    {
        using KeepPlayer after = new(folder.Database);
        after.Boot();
        after.Run(0.3);
        Assert.False(after.IsShown("Consent"), "The answer given before is lost.");
        Assert.True(after.CanContinue, "The checkpoint saved before is lost.");
        after.EnterTheLevel();
        Assert.InRange(KeepPlayer.Checkpoint, 1, 2);
    }
}
