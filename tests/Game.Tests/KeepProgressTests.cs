using System.Text;
using static Zorvane.Tests.GameTests.LocalServices;

namespace Zorvane.Tests.GameTests;

public sealed class KeepProgressTests : KeepScreensFixture
{
    [Fact]
    public void A_checkpoint_in_the_cloud_outlasts_a_save_in_a_yard_a_new_game_and_a_restart()
    {
        BeginNewGame();
        Reach("Checkpoint 1");
        Tap("Open pause", "Pause/Panel/To the title");
        UntilIn("title");

        Tap("Practice yards", "character");
        UntilIn("yards/character");
        Hands.Tap(KeyboardKey.F5);
        World.Until("the yard is saved", () => SaveSystem.Instance!.HasSavedGame, 1);
        Tap("Leave");
        UntilIn("title");
        Assert.True(World.Find<UiButton>("Continue").IsFocused);
        Tap("New game");
        UntilIn("keep/level");
        AssertStandsAt("Checkpoint 0");

        Boot();
        Assert.True(World.Find<UiButton>("Continue").IsFocused);
        Tap("Continue");
        UntilIn("keep/level");
        AssertStandsAt("Checkpoint 1");
        Assert.Equal("Climb along the wall to the tower", TextOf("Objective/Task"));
        Assert.Empty(World.Disk.Saves);
    }

    [Fact]
    public void Continue_and_play_keep_their_places_on_the_title_before_and_after_a_checkpoint()
    {
        Boot();
        Tap("Decline");
        (Vector2 Continue, Vector2 Play) places = (World.ScreenPointOf("Continue"), World.ScreenPointOf("Play"));
        World.Click(Hands, "Continue");
        World.Step(3);
        Assert.Equal(("title", true), (Scenes.CurrentPath, World.Find<UiButton>("Play").IsFocused));

        Tap("Play");
        UntilIn("keep/level");
        Reach("Checkpoint 1");
        Tap("Open pause", "Pause/Panel/To the title");
        UntilIn("title");
        Assert.Equal(places, (World.ScreenPointOf("Continue"), World.ScreenPointOf("New game")));
        Assert.True(World.Find<UiButton>("Continue").IsFocused);
        World.Click(Hands, "Continue");
        UntilIn("keep/level");
        AssertStandsAt("Checkpoint 1");
    }

    [Fact]
    public void The_fallen_try_again_from_the_last_checkpoint_that_was_saved_even_without_the_title()
    {
        World.LoadScene("keep/level");
        World.Step(2);
        World.Disk.IsFull = true;
        GoTo("Checkpoint 1");
        UntilToast("could not be saved");
        Assert.Equal("Climb along the wall to the tower", TextOf("Objective/Task"));
        World.Log.TakeAll();
        World.Disk.IsFull = false;
        FallAndRiseAt("Checkpoint 0");

        Reach("Checkpoint 2");
        GoTo("Checkpoint 1");
        FallAndRiseAt("Checkpoint 2");

        // A death in the duel is tried again from the landing, not from the tower's top above the zipline.
        new KeepWalker(World, new GamepadScheme(World, Hands)).RideTheZipline();
        UntilToast("Your progress is saved");
        World.Until("the duel is on", IsDueling, 5);
        FallAndRiseAt("Checkpoint 3");
        Assert.Equal("Defeat the captain", TextOf("Objective/Task"));
        World.Until("the captain takes up the duel again", IsDueling, 5);
        Assert.Equal(340, World.Find<LocalNameVariables>("Captain").Variables.Get<double>("health"));

        bool IsDueling() => World.Find<LocalNameVariables>("Captain").Variables.Get<bool>("fighting");

        void FallAndRiseAt(string marker)
        {
            Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
            UntilShown("Death");
            Tap("Try again");
            World.Run(0.3);
            Assert.False(Player.IsDead);
            AssertStandsAt(marker);
        }
    }

    /// <summary>
    /// Opened by name, as a designer does, on a save folder that a second copy of the game holds. The host tells that
    /// once, at the start, and the first lessons take that toast's place within seconds, so each checkpoint that cannot
    /// be saved says why; the goal goes on all the same.
    /// </summary>
    [Fact]
    public void A_checkpoint_that_the_device_refuses_says_why_and_the_goal_goes_on()
    {
        World.LoadScene("keep/level");
        World.Disk.Refuses = StorageFault.InUseByAnotherCopy;
        StorageTrouble.Report(StorageFault.InUseByAnotherCopy, "the test's disk, at the start");
        UntilToast("Another copy of the game is running");
        Do("\"$Signal:gate-opened\"");
        World.Run(8);
        Assert.Equal("Cross the yard to the ladder", TextOf("Objective/Task"));

        GoTo("Checkpoint 1");
        UntilToast("could not be saved");
        Assert.Contains("Another copy of the game is running", ToastWords);
        Assert.Equal("Climb along the wall to the tower", TextOf("Objective/Task"));
        World.Log.TakeAll();
    }

    /// <summary>
    /// A checkpoint reached while the one before is still on its way to the cloud, and refused once that one is saved:
    /// the success of the one before does not count for it, so it is tried again once the file is let go.
    /// </summary>
    /// <remarks>
    /// The other way round too: checkpoint 1 refused while checkpoint 2 waits its turn, and the file let go in between,
    /// so that checkpoint 2's save is granted; it holds checkpoint 2, though checkpoint 1's refusal has put the count back.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_checkpoint_refused_behind_a_save_still_on_its_way_is_tried_again_and_kept(bool isTheFirstRefused)
    {
        BeginNewGame();
        Reach("Checkpoint inside the gate");
        using Microsoft.Data.Sqlite.SqliteConnection other = new($"Data Source={DatabasePath};Pooling=False");
        other.Open();
        using Microsoft.Data.Sqlite.SqliteCommand exclusive = new("BEGIN EXCLUSIVE", other);
        if (isTheFirstRefused)
            exclusive.ExecuteNonQuery();
        List<double> endedWhileAt = [];
        void TakeOrLetGo(SaveOperation operation)
        {
            if (operation != SaveOperation.Save || endedWhileAt.Count > 0)
                return;
            // Checkpoint 2 brings the objective on to the tower's top.
            endedWhileAt.Add(Run.Get<double>("objective"));
            if (isTheFirstRefused)
                other.Close();
            else
                exclusive.ExecuteNonQuery();
        }
        if (isTheFirstRefused)
            SaveSystem.EventFailed += TakeOrLetGo;
        else
            SaveSystem.EventDone += TakeOrLetGo;
        try
        {
            GoTo("Checkpoint 1");
            GoTo("Checkpoint 2");
            World.Until("checkpoint 1's save ends", () => endedWhileAt.Count > 0, 7);
            Assert.Equal([3.0], endedWhileAt);
            UntilToast(isTheFirstRefused ? "Your progress is saved" : "could not be saved");
        }
        finally
        {
            SaveSystem.EventDone -= TakeOrLetGo;
            SaveSystem.EventFailed -= TakeOrLetGo;
        }
        World.Log.TakeAll();
        other.Close();
        UntilToast("Your progress is saved");
        // What the device refused on the way to a save that it granted in the end is no longer so, and is not told.
        World.Run(1);
        Assert.DoesNotContain(StorageTrouble.WordsFor(StorageFault.Locked), ToastWords);

        Boot();
        Tap("Continue");
        UntilIn("keep/level");
        AssertStandsAt("Checkpoint 2");
    }

    /// <summary>
    /// Checkpoint 2 reached while checkpoint 1's save, held up by another program on the file, is still on its way to the
    /// cloud: he drinks a potion while it waits its turn, falls, and tries again with what he had when he reached it.
    /// </summary>
    [Fact]
    public void A_checkpoint_whose_save_waits_its_turn_keeps_what_he_had_when_he_reached_it()
    {
        BeginNewGame();
        Reach("Checkpoint inside the gate");
        using Microsoft.Data.Sqlite.SqliteConnection other = new($"Data Source={DatabasePath};Pooling=False");
        other.Open();
        using Microsoft.Data.Sqlite.SqliteCommand exclusive = new("BEGIN EXCLUSIVE", other);
        exclusive.ExecuteNonQuery();
        void LetGo(SaveOperation operation) => other.Close();
        SaveSystem.EventFailed += LetGo;
        try
        {
            GoTo("Checkpoint 1");
            World.Run(0.5);
            GoTo("Checkpoint 2");
            Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");
            Do("""{ "$type": "Command", "name": "drink", "to": "$Player" }""");
            // Three of his own and the one on the tower, less the one drunk.
            World.Until("he has drunk a potion", () => Potions == 3, 2);
            UntilToast("Your progress is saved");
        }
        finally
        {
            SaveSystem.EventFailed -= LetGo;
        }
        World.Log.TakeAll();

        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        UntilShown("Death");
        Tap("Try again");
        World.Run(0.3);
        AssertStandsAt("Checkpoint 2");
        // His three, and the one that lies on the tower, in his bag or still to be taken.
        Assert.Equal(4, Potions + (IsShown("Potion on the tower") ? 1 : 0));
    }

    /// <summary>
    /// A full disk refuses only what is written: a read of the saved game that it grants leaves it full, and the level
    /// says so at its start.
    /// </summary>
    [Fact]
    public void A_full_disk_told_on_the_title_is_told_again_at_the_level_s_start_after_a_read_that_it_grants()
    {
        BeginNewGame();
        Reach("Checkpoint 1");
        Boot();
        StorageTrouble.Report(StorageFault.Full, "the test's disk");
        UntilToast(StorageTrouble.WordsFor(StorageFault.Full));
        World.Log.TakeAll();
        new Services.LocalDatabase(DatabasePath).Read("saved_games", _ => true);
        Tap("Continue");
        UntilIn("keep/level");
        World.Until(
            "the level says that the disk is full",
            () =>
                Scenes
                    .FindAll<RichText>()
                    .Any(text =>
                        text.SceneObject.Name == "Message"
                        && text.Text.Contains(StorageTrouble.WordsFor(StorageFault.Full))
                    ),
            1
        );
    }

    /// <summary>
    /// A checkpoint refused by a full disk, which is then given room while he is at the title: the level's next start
    /// looks at the disk again, without writing, and reminds him only while it has no room.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_disk_is_told_at_the_level_s_next_start_only_until_it_is_given_room(bool isGivenRoom)
    {
        BeginNewGame();
        Reach("Checkpoint inside the gate");
        Database.IsFull = true;
        GoTo("Checkpoint 1");
        UntilToast("could not be saved");
        Tap("Open pause", "Pause/Panel/To the title");
        UntilIn("title");
        World.Log.TakeAll();
        if (isGivenRoom)
            (Database.IsFull, Database.Room) = (false, Database.Room + (1 << 30));

        Tap("Continue");
        UntilIn("keep/level");
        World.Run(1);
        Assert.Equal(
            !isGivenRoom,
            Scenes
                .FindAll<RichText>()
                .Any(text =>
                    text.SceneObject.Name == "Message" && text.Text.Contains(StorageTrouble.WordsFor(StorageFault.Full))
                )
        );
        World.Log.TakeAll();
    }

    /// <summary>
    /// A checkpoint that a full disk refused is told as not saved, and it is not: neither trying again after a fall nor
    /// Continue in the same run puts him there, as the next start would not either.
    /// </summary>
    [Theory]
    [InlineData("Try again")]
    [InlineData("Continue")]
    public void A_checkpoint_that_the_disk_refused_is_not_where_he_goes_back_to_in_the_same_run(string way)
    {
        BeginNewGame();
        Reach("Checkpoint inside the gate");
        Database.IsFull = true;
        GoTo("Checkpoint 1");
        UntilToast("could not be saved");
        if (way == "Try again")
        {
            Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
            UntilShown("Death");
            Tap("Try again");
            World.Run(0.3);
        }
        else
        {
            Tap("Open pause", "Pause/Panel/To the title");
            UntilIn("title");
            Tap("Continue");
            UntilIn("keep/level");
        }
        World.Log.TakeAll();
        AssertStandsAt("Checkpoint inside the gate");
        Assert.Equal("Cross the yard to the ladder", TextOf("Objective/Task"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ending_shows_the_time_and_records_it_with_the_achievements_earned(bool wasSpotted)
    {
        BeginNewGame();
        Run.Set("spotted", wasSpotted);
        Run.Set("time", 299.8);
        Do("""["$Kill:$Find:Captain", "$Signal:captain-defeated"]""");
        UntilShown("Ending");

        Assert.Equal("4:59", TextOf("Ending/Panel/Time"));
        Assert.Equal(wasSpotted, TextOf("Unseen/Words").Contains("Next time"));
        Assert.Equal(
            wasSpotted ? ["keep-taken"] : ["keep-taken", "unseen"],
            Games.Achievements.ReadAll().Where(entry => entry.Value.IsUnlocked).Select(entry => entry.Key).Order()
        );
        Tap("Leaderboard");
        Assert.StartsWith("4:59", TextOf("Row 1/Standing"));

        Tap("Close", "Play again");
        World.Step(6);
        Assert.Equal((false, "Open the side gate"), (Run.Get<bool>("spotted"), TextOf("Objective/Task")));
    }

    [Fact]
    public void A_damaged_save_can_be_deleted_on_the_title_and_checkpoints_work_again()
    {
        BootOnADamagedSave();
        Tap("Delete it");
        World.Until("the save is gone", () => !IsShown("Unreadable"), 1);
        World.Log.TakeAll();
        Tap("Play");
        UntilIn("keep/level");
        Reach("Checkpoint 1");
    }

    /// <summary>A fault of the device told before it is another fault, which does not stand for this one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_file_met_on_Continue_is_told_with_its_place_and_the_save_is_kept(bool afterAFullDisk)
    {
        BeginNewGame();
        Reach("Checkpoint 1");
        string guard = Encoding.UTF8.GetString(World.Files.Read("keep/cast/guard.json")!);
        World.Files.Add("keep/cast/guard", guard.Replace("\"linearSpeed\": 1.5", "\"linearSpeed\": \"fast\""));

        Boot();
        if (afterAFullDisk)
        {
            StorageTrouble.Report(StorageFault.Full, "the test's disk");
            UntilToast(StorageTrouble.WordsFor(StorageFault.Full));
        }
        Tap("Continue");
        // In the words of every fault that keeps the game from saving or opening: what happened, what is kept, and what
        // the player can do; then the place, for whoever mends it.
        UntilToast(
            "A file of the game is broken, so the level cannot open. What was saved is kept: reinstall the game to play on.\ncontent/keep/cast/guard.json:"
        );
        Assert.False(IsShown("Unreadable"));
        Assert.Equal("title", Scenes.CurrentPath);
        World.Log.TakeAll();

        World.Files.Add("keep/cast/guard", guard);
        Boot();
        Tap("Continue");
        UntilIn("keep/level");
        AssertStandsAt("Checkpoint 1");
    }

    /// <summary>
    /// What the game says of a refusal or a broken file runs to two or three sentences, and stays up for as long as a slow
    /// reader needs for them, on the title and in the level alike.
    /// </summary>
    [Theory]
    [InlineData("on the title", 15.1)]
    [InlineData("on Continue, of a broken file", 15.1)]
    [InlineData("at the level's next start", 11.1)]
    [InlineData("at a checkpoint", 11.1)]
    [InlineData("at a checkpoint, cut short by the lesson to drink", 11.1)]
    [InlineData("at a checkpoint, while another program holds the file", 11.1)]
    [InlineData("on deleting a damaged save", 5)]
    [InlineData("on a sign-in that fails", 5)]
    public void Words_of_a_refusal_stay_up_long_enough_to_be_read_to_the_end(string where, double mostSeconds)
    {
        string full = StorageTrouble.WordsFor(StorageFault.Full);
        string words = full;
        using Microsoft.Data.Sqlite.SqliteConnection other = new($"Data Source={DatabasePath};Pooling=False");
        if (where == "on the title")
        {
            Boot();
            StorageTrouble.Report(StorageFault.Full, "the test's disk");
        }
        else if (where == "on a sign-in that fails")
        {
            // Here only the device fails a sign-in, and its own words take the place of these; a service may fail it too.
            Boot();
            string arrival = Encoding.UTF8.GetString(World.Files.Read("keep/screens/title/arrival.json")!);
            words = System
                .Text.RegularExpressions.Regex.Match(arrival, "\"text\": \"(Could not sign in[^\"]*)\"")
                .Groups[1]
                .Value;
            Do(
                $$"""{ "$type": "ShowToast", "panelId": "short", "text": "{{words}}", "icon": "extensions/icons/warning" }"""
            );
        }
        else if (where == "on deleting a damaged save")
        {
            BootOnADamagedSave();
            Database.IsFull = true;
            Tap("Delete it");
            words = "The saved game could not be deleted.";
        }
        else
        {
            BeginNewGame();
            Reach("Checkpoint inside the gate");
            if (where == "on Continue, of a broken file")
            {
                string guard = Encoding.UTF8.GetString(World.Files.Read("keep/cast/guard.json")!);
                World.Files.Add("keep/cast/guard", guard.Replace("\"linearSpeed\": 1.5", "\"linearSpeed\": \"fast\""));
                Boot();
                Tap("Continue");
                words = "A file of the game is broken";
            }
            else if (where == "at a checkpoint, while another program holds the file")
            {
                // The device refuses the save at once, and the save gives up only seconds later: one notice tells both,
                // from its start to its end. A lesson's card up meanwhile makes way for it, and never stands blank.
                Do("""{ "$type": "ShowToast", "text": "Hold Block to raise your shield." }""");
                other.Open();
                using (Microsoft.Data.Sqlite.SqliteCommand exclusive = new("BEGIN EXCLUSIVE", other))
                    exclusive.ExecuteNonQuery();
                GoTo("Checkpoint 1");
                words = StorageTrouble.WordsFor(StorageFault.Locked);
                double from = World.Time.Seconds;
                World.Until(
                    "the notice comes",
                    () =>
                    {
                        foreach (Runtime.Toasts.ToastUI card in Scenes.FindAll<Runtime.Toasts.ToastUI>())
                        {
                            float alpha = card.SceneObject.Get<UiGroup>()!.Alpha;
                            Assert.False(
                                alpha > 0.02f
                                    && card.SceneObject.Transform.FindBelow("Message")?.SceneObject.IsActive != true,
                                $"A card stood blank {World.Time.Seconds - from:0.00} s after the checkpoint, at {alpha:0.00}."
                            );
                        }
                        return ToastWords.Contains(words);
                    },
                    10
                );
            }
            else
            {
                Database.IsFull = true;
                GoTo("Checkpoint 1");
                words = $"<b>This checkpoint could not be saved.</>\n{full}";
                if (where == "at a checkpoint, cut short by the lesson to drink")
                {
                    // That lesson may save his life, so it takes the turn at once; the notice is told again once he
                    // has drunk, from the start.
                    UntilToast(words);
                    World.Run(2);
                    Do("""{ "$type": "Teleport", "location": [4, 0, -36] }""");
                    World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -34] }""");
                    Do(
                        """[{ "$type": "SetTarget", "target": "@Dummy" }, { "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }]"""
                    );
                    UntilToast("badly hurt");
                    World.Step(3);
                    Assert.DoesNotContain(words, ToastWords);
                    Hands.Tap(KeyboardKey.R);
                }
                else if (where == "at the level's next start")
                {
                    UntilToast(words);
                    Tap("Open pause", "Pause/Panel/To the title");
                    UntilIn("title");
                    Tap("Continue");
                    UntilIn("keep/level");
                    words = full;
                }
            }
        }

        (double seconds, string said) = SecondsUp(words);
        World.Log.TakeAll();
        Assert.True(
            seconds >= SecondsToRead(said),
            $"Up for {seconds:0.0} s, where {SecondsToRead(said):0.0} s are needed for: {said}"
        );
        Assert.True(
            seconds <= mostSeconds,
            $"Up for {seconds:0.0} s, where {mostSeconds} s are more than enough for: {said}"
        );
    }

    [Fact]
    public void Without_a_sign_in_the_game_is_played_all_the_same_and_saves_to_the_device()
    {
        Directory.CreateDirectory(DatabasePath);
        BeginNewGame();
        World.Log.Take("game.db");
        Reach("Checkpoint 1");
        Assert.NotEmpty(World.Disk.Saves);
    }

    /// <summary>Puts a saved game that cannot be read in the cloud and starts again, to the damaged save's dialogue.</summary>
    private void BootOnADamagedSave()
    {
        Boot();
        Tap("Decline");
        ISavedGamesClient shelf = Games.SavedGames;
        shelf.Open("SaveData", default, default, (_, game) => shelf.Write(game, new(""), [42], (_, _) => { }));
        World.Step(3);
        Boot();
    }

    private static int Potions => Player.SceneObject.Get<Runtime.Inventory.Bag>()!.Content.Instances.Count;

    private static string ToastWords =>
        string.Join(
            "\n",
            Scenes.FindAll<RichText>().Where(text => text.SceneObject.Name == "Message").Select(text => text.Text)
        );

    /// <summary>
    /// How long a toast that says these words stays up, from the frame it is first seen; and all that it says. Its bar
    /// runs once over that time: a bar that starts over tells the reader that there is more time than there is.
    /// </summary>
    private (double Seconds, string Said) SecondsUp(string words)
    {
        UntilToast(words);
        string said = ToastWords;
        double from = World.Time.Seconds;
        float fill = 0;
        World.Until(
            $"the toast that says {words} goes",
            () =>
            {
                if (BarOf(words) is { } now)
                {
                    Assert.True(
                        now >= fill,
                        $"Its bar started over {World.Time.Seconds - from:0.0} s in, from {fill:0.00}."
                    );
                    fill = now;
                }
                return !ToastWords.Contains(words);
            },
            60
        );
        return (World.Time.Seconds - from, said);
    }

    private static float? BarOf(string words) =>
        Scenes
            .FindAll<RichText>()
            .FirstOrDefault(text => text.SceneObject.Name == "Message" && text.Text.Contains(words))
            ?.SceneObject.Transform.Parent?.FindBelow("Progress")
            ?.SceneObject.Get<UiImage>()
            ?.FillAmount;

    /// <summary>
    /// Its toast is put away once read, so that a later wait for the same words waits for a save of its own: a save that
    /// the device holds up tells nothing until it ends, and this toast would still be up.
    /// </summary>
    private void Reach(string checkpoint)
    {
        GoTo(checkpoint);
        UntilToast("Your progress is saved");
        Do("""{ "$type": "ShowToast", "text": "" }""");
    }
}
