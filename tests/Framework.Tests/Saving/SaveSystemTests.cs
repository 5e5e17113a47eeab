/*
 * Checks the save system from end to end: what is stored, what comes back, and how failures are
 * told. Most tests change the hall or the global coins, save through an instruction list, restart
 * the world and load again. Run parses a list and waits for it, so a failing save or load reaches
 * the test as an exception. Records can be read and altered in the test disk, where keys begin
 * with the slot and name scene and object, as in "game/hall:Crate".
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class SaveSystemTests : IDisposable
{
    /// <summary>
    /// The crate remembers place, variables and activity. The bridge starts inactive and remembers
    /// its activity alone, so both directions of that switch can be tested.
    /// </summary>
    private const string HALL = """
        { "objects": [
          { "name": "Crate", "components": [
            { "$type": "LocalNameVariables", "variables": { "label": "new" } },
            { "$type": "Rememberer", "memories": ["$Transform", "$Variables", "$Active"] } ] },
          { "name": "Bridge", "active": false, "components": [{ "$type": "Rememberer", "memories": "$Active" }] }
        ] }
        """;

    private readonly TestWorld m_World = new TestWorld()
        .With("hall", HALL)
        .With("yard", """{ "objects": [] }""")
        .With("progress", """{ "$type": "GlobalNameVariables", "variables": { "coins": 1 } }""");

    public SaveSystemTests() => m_World.LoadScene("hall");

    /// <summary>
    /// These are looked up on each use, since a restart or a scene load leaves earlier references
    /// pointing at old objects.
    /// </summary>
    private static SaveSystem Saves => SaveSystem.Instance!;
    private static VariableSet Progress => Content.Load<GlobalNameVariables>("progress").Variables;
    private SceneObject Crate => m_World.Find("Crate");

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_saved_game_comes_back_after_a_restart_in_its_own_scene()
    {
        Assert.False(Content.Parse<Condition>("\"$HasSavedGame\"").Check(new SelfTargetPair()));
        // Each value set here differs from the authored one, so a load that restores nothing
        // cannot pass.
        Crate.Transform.Position = new Vector3(1, 2, 3);
        Crate.Get<LocalNameVariables>()!.Variables.Set("label", "Zoë's");
        Crate.SetActive(false);
        m_World.Find("Bridge").SetActive(true);
        Progress.Set("coins", 7.0);
        Run("\"$SaveGame\"");

        m_World.Restart();
        // Begins in another scene, which has no crate, so the load must go back to the hall before
        // it restores anything.
        m_World.LoadScene("yard");
        Assert.True(Saves.HasSavedGame);
        Run("\"$LoadGame\"");

        Assert.Equal(new Vector3(1, 2, 3), Crate.Transform.Position);
        Assert.Equal("Zoë's", Crate.Get<LocalNameVariables>()!.Variables.Get<string>("label"));
        Assert.False(Crate.IsActive);
        Assert.True(m_World.Find("Bridge").IsActive);
        Assert.Equal(7.0, Progress.Get<double>("coins"));
    }

    [Fact]
    public void Each_slot_keeps_its_own_game_and_a_run_begins_in_the_unnamed_one()
    {
        Progress.Set("coins", 7.0);
        Run("\"$SaveGame\"");
        Run("\"$ChooseSaveSlot:practice\"");
        // The slot just chosen is empty, whatever the unnamed one holds.
        Assert.False(Saves.HasSavedGame);
        m_World.LoadScene("yard");
        Progress.Set("coins", 2.0);
        Run("\"$SaveGame\"");

        m_World.Restart();
        // The chosen slot is not kept over a restart, so this reads the unnamed one: the hall and
        // 7 coins.
        Run("\"$LoadGame\"");
        Assert.Equal(("hall", 7.0), (Scenes.CurrentPath, Progress.Get<double>("coins")));
        Run("\"$ChooseSaveSlot:practice\"");
        Run("\"$LoadGame\"");
        Assert.Equal(("yard", 2.0), (Scenes.CurrentPath, Progress.Get<double>("coins")));
    }

    [Fact]
    public void Slot_names_that_differ_in_a_lone_surrogate_keep_apart_and_other_names_keep_their_keys()
    {
        // A lone surrogate has no UTF-8 form, and the usual encoder puts the same replacement
        // character for each. Both names would then share a key, and the second save would
        // overwrite the first.
        foreach (
            (string slot, double coins) in ((string, double)[])[("a\ud800", 1.0), ("a\ud801", 2.0), ("Zoë's run", 3.0)]
        )
        {
            m_World.Await(Saves.ChooseSlot(slot));
            Progress.Set("coins", coins);
            Run("\"$SaveGame\"");
        }

        // Ordinary names are percent-encoded from UTF-8: ë is C3 AB, the apostrophe 27 and the
        // space 20.
        Assert.Contains("slots/Zo%C3%AB%27s%20run/game", m_World.Disk.Saves.Keys);
        foreach ((string slot, double coins) in ((string, double)[])[("a\ud800", 1.0), ("a\ud801", 2.0)])
        {
            m_World.Await(Saves.ChooseSlot(slot));
            Run("\"$LoadGame\"");
            Assert.Equal(coins, Progress.Get<double>("coins"));
        }
    }

    [Fact]
    public void A_token_of_an_unknown_kind_is_passed_over_with_a_warning_that_names_its_key()
    {
        Crate.Transform.Position = new Vector3(4, 0, 0);
        Run("\"$SaveGame\"");
        // Renames the token's type inside the stored record, so the load meets a kind that it
        // cannot resolve.
        m_World.Disk.Saves["game/hall:Crate"] = m_World
            .Disk.Saves["game/hall:Crate"]
            .Replace("TokenTransform", "TokenGone");
        m_World.Restart();

        Run("\"$LoadGame\"");
        // The unknown token is skipped, so the crate stays at its authored place, and the load as
        // a whole does not fail.
        Assert.Equal(Vector3.Zero, Crate.Transform.Position);
        LogLine warning = m_World.Log.Take("TokenGone");
        Assert.Equal((LogSeverity.Warning, true), (warning.Severity, warning.Message.Contains("'game/hall:Crate'")));
    }

    /// <summary>
    /// A null among the ids, no ids at all, and no scene.
    /// </summary>
    [Theory]
    [InlineData("""{ "Scene": "hall", "Ids": [null] }""")]
    [InlineData("""{ "Scene": "hall" }""")]
    [InlineData("""{ "Ids": [] }""")]
    public void An_incomplete_index_is_refused_in_words_as_a_save_that_cannot_be_read(string index)
    {
        // A proper save comes first, so the index is the one thing wrong with the stored game.
        Run("\"$SaveGame\"");
        m_World.Disk.Saves["game"] = index;

        SaveException failure = Assert.Throws<SaveException>(() => Run("\"$LoadGame\""));
        Assert.Equal("Could not load the game. Its index 'game' is incomplete.", failure.Message);
        Assert.True(SaveSystem.IsStoredGameUnreadable);
    }

    [Fact]
    public void A_character_stays_where_and_as_it_was_restored()
    {
        // Registers the yard again under the same path, now with a floor and a hero, before
        // loading it.
        m_World
            .With(
                "yard",
                """
                { "objects": [
                  { "name": "Floor", "position": [0, -0.5, 0], "scale": [40, 1, 40], "components": [{ "$type": "BoxCollider" }] },
                  { "name": "Hero", "position": [0, 1, 0], "components": [{ "$type": "Character" }, { "$type": "Rememberer", "memories": "$Transform" }] }
                ] }
                """
            )
            .LoadScene("yard");
        // Away from the spawn point and turned by a quarter, so falling back to either authored
        // value would show.
        m_World
            .Find("Hero")
            .Transform.SetPose(new Vector3(8, 1, 3), Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0));
        Run("""["$SaveGame", "$LoadGame"]""");
        // A second of play lets the character's own movement act on the restored pose. It may
        // settle by up to 0.15, but not return or turn back.
        m_World.Run(1);

        Transform hero = m_World.Find("Hero").Transform;
        Assert.InRange(Vector3.Distance(new Vector3(8, 1, 3), hero.Position), 0f, 0.15f);
        Assert.Equal(90f, hero.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void A_save_keeps_what_other_scenes_remembered_until_a_new_game_forgets_it()
    {
        Crate.Transform.Position = Vector3.One;
        Progress.Set("coins", 7.0);
        Run("\"$SaveGame\"");
        m_World.LoadScene("yard");
        // Saved from the yard, where no crate exists; the hall's record from the earlier save has
        // to be carried along.
        Run("""["$SaveGame", "$LoadGame"]""");
        // Loading the scene alone must restore the crate, as the game in memory still knows it.
        m_World.LoadScene("hall");
        Assert.Equal(Vector3.One, Crate.Transform.Position);

        // A new game puts both the scene and the global variables back to their authored values.
        Run("\"$NewGame:hall\"");
        Assert.Equal(Vector3.Zero, Crate.Transform.Position);
        Assert.Equal(1.0, Progress.Get<double>("coins"));
        m_World.LoadScene("yard");
        Run("\"$SaveGame\"");
        // The save made after the new game holds no crate, so the older record must be gone from
        // the disk too.
        Assert.DoesNotContain("game/hall:Crate", m_World.Disk.Saves.Keys);
    }

    [Fact]
    public void Volumes_come_back_without_a_load_and_outlast_a_deleted_game()
    {
        // The volume is changed after the game was saved and stored by its own instruction, so it
        // cannot have come from the game's record.
        Run("""["$SaveGame", { "$type": "SetVolume", "channel": "Music", "volume": 0.25 }, "$SaveSettings"]""");
        m_World.Restart();
        // Read right after the restart, with no load asked for.
        Assert.Equal(0.25f, SoundSettings.Instance[SoundChannel.Music]);

        Run("\"$DeleteGame\"");
        m_World.Restart();
        Assert.Equal(0.25f, SoundSettings.Instance[SoundChannel.Music]);
        Assert.False(Saves.HasSavedGame);
        // With nothing stored, a load fails with an exception rather than doing nothing.
        Assert.Throws<SaveException>(() => Run("\"$LoadGame\""));
    }

    [Fact]
    public void A_failed_save_stops_its_list_and_fires_only_the_failure_event()
    {
        // Each object destroys itself when the event it is named after fires, so a missing object
        // means that its event was raised.
        foreach (string name in (string[])["OnGameSaved", "OnSaveFailed"])
            m_World.Spawn(
                $$"""{ "name": "{{name}}", "components": [{ "$type": "Trigger", "event": "${{name}}", "instructions": "$Destroy" }] }"""
            );
        m_World.Disk.IsFull = true;

        // The volume instruction is a probe: it would silence the sound if the list went on after
        // the failed save.
        Assert.Throws<SaveException>(() => Run("""["$SaveGame", { "$type": "SetVolume", "volume": 0 }]"""));
        m_World.Step();

        // The instruction names no channel, and the master volume is the one it would have
        // changed.
        Assert.Equal(1f, SoundSettings.Instance[SoundChannel.Master]);
        Assert.False(Saves.HasSavedGame);
        Assert.NotNull(Scenes.Find("OnGameSaved"));
        Assert.Null(Scenes.Find("OnSaveFailed"));
    }

    [Fact]
    public void A_load_whose_scene_is_broken_fails_as_a_mistake_in_the_file_and_keeps_the_save()
    {
        Progress.Set("coins", 7.0);
        Run("\"$SaveGame\"");
        m_World.Files.Add("hall", "{");
        m_World.Restart();
        // Differs from the saved 7, to show whether a failed load has already changed the
        // variables.
        Progress.Set("coins", 5.0);

        // Met in a trigger, as a button meets it, the failure is told in one line.
        m_World.Await(
            m_World
                .Spawn("""{ "components": [{ "$type": "Trigger", "instructions": "$LoadGame" }] }""")
                .Get<Trigger>()!
                .Run()
        );
        Assert.Contains("content/hall.json:1:2", Assert.Single(m_World.Log.TakeAll()).Message);
        // Run directly, without a trigger to log it, the same failure is thrown with the content
        // error inside.
        SaveException failure = Assert.Throws<SaveException>(() => Run("\"$LoadGame\""));
        Assert.Equal("content/hall.json:1:2", Assert.IsType<ContentException>(failure.InnerException).Place);
        Assert.Contains(
            "content/hall.json:1:2",
            Content.Parse<TextProperty>("\"$SaveFailure\"").Get(new SelfTargetPair())
        );
        // The fault lies in the scene file, so the save itself must not be reported as unreadable.
        Assert.False(Content.Parse<Condition>("\"$SaveIsUnreadable\"").Check(new SelfTargetPair()));
        m_World.Log.AssertNoProblems();
        m_World.LoadScene("yard");
        // The failed loads left the coins untouched.
        Assert.Equal(5.0, Progress.Get<double>("coins"));

        // Once the scene is whole again, the same save loads, so the failures did not harm it.
        m_World.Files.Add("hall", HALL);
        Run("\"$LoadGame\"");
        Assert.Equal(7.0, Progress.Get<double>("coins"));
    }

    [Fact]
    public void Two_objects_with_one_save_id_fail_the_save_instead_of_losing_one()
    {
        // The id is made of scene and object name, so a copy of the same name claims the record
        // "hall:Crate" as well.
        Crate.Copy().Name = "Crate";
        SaveException failure = Assert.Throws<SaveException>(() => Run("\"$SaveGame\""));
        Assert.Contains("hall:Crate", failure.Message);
        // A mistake in the content, told with what mends it rather than as a fault of the program.
        Assert.Contains(
            "Give one another name, or a \"saveId\"",
            Assert.IsType<ContentException>(failure.InnerException).Message
        );
    }

    /// <summary>
    /// First the volumes and the saved game must be picked up by a system made after the storage is
    /// ready; then overlapping operations must run in the order asked.
    /// </summary>
    [Fact]
    public void A_save_system_made_anew_reads_a_slow_storage_that_has_become_ready_and_runs_operations_in_turn()
    {
        SlowStorage storage = new();
        SaveSettings.Current.Storage = storage;
        // The running system is replaced, so that the new one starts out on the slow storage.
        Remake();
        SoundSettings.Instance[SoundChannel.Ambient] = 0.5f;
        Progress.Set("coins", 7.0);
        m_World.Await(Saves.Save());
        // Changed after the save, so the 0.5 expected below can only come from the storage.
        SoundSettings.Instance[SoundChannel.Ambient] = 1f;

        Remake();
        // The storage answers with a number where a record belongs, which must read as no saved
        // game instead of failing.
        Assert.False(Saves.HasSavedGame);
        storage.IsReady = true;
        Remake();
        Assert.True(Saves.HasSavedGame);
        Assert.Equal(0.5f, SoundSettings.Instance[SoundChannel.Ambient]);

        Progress.Set("coins", 9.0);
        // The first load brings back 7, the save behind it stores that 7, and the last load reads
        // it. Had the save stored the 9 that stood when it was asked for, the result would be 9.
        m_World.Await(Task.WhenAll(Saves.Load(), Saves.Save(), Saves.Load()));
        Assert.Equal(7.0, Progress.Get<double>("coins"));

        // A save asked while the one before is on its way holds the game as it was asked for, not as its turn finds it.
        Progress.Set("coins", 8.0);
        Task first = Saves.Save();
        Progress.Set("coins", 9.0);
        Task second = Saves.Save();
        Progress.Set("coins", 10.0);
        // The second save holds the 9 of its asking; the 10 set afterwards is in neither save, and
        // the load runs last.
        m_World.Await(Task.WhenAll(first, second, Saves.Load()));
        Assert.Equal(9.0, Progress.Get<double>("coins"));

        void Remake()
        {
            // The step lets the destruction take effect. Saves then yields a new system, and
            // waiting for its subscription lets it finish reading the storage.
            Saves.SceneObject.Destroy();
            m_World.Step();
            m_World.Await(Saves.SubscribeFrameworkState());
        }
    }

    /// <summary>
    /// The empty pair gives the list neither self nor target, so the instructions here name what
    /// they act on or need nothing.
    /// </summary>
    private void Run(string instructions) =>
        m_World.Await(Content.Parse<InstructionList>(instructions).Run(new SelfTargetPair()));

    /// <summary>Answers a frame late, and with a number in place of a record until it is ready.</summary>
    private sealed class SlowStorage : SaveStorage
    {
        private readonly StorageDevice m_Device = new();

        /// <summary>
        /// Holds back reads alone: writes and key checks go straight to the device, so a save made
        /// before this is set is really stored.
        /// </summary>
        public bool IsReady { get; set; }

        public override Task DeleteAll() => m_Device.DeleteAll();

        public override Task DeleteKey(string key) => m_Device.DeleteKey(key);

        public override Task<bool> HasKey(string key) => m_Device.HasKey(key);

        public override Task Set(string key, object value) => m_Device.Set(key, value);

        public override Task Commit() => m_Device.Commit();

        public override async Task<object?> Get(string key, Type type)
        {
            await TaskQueue.NextFrame();
            // The number is given whatever type was asked for, so callers must check what they
            // receive before using it.
            return IsReady ? await m_Device.Get(key, type) : 1;
        }
    }
}
