using Ruvok.Runtime.Ravurir;
using Zorvane.Runtime.Melee;
using Zorvane.Runtime.Toasts;
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.GameTests;

public sealed class KeepHudTests : KeepScreensFixture
{
    public KeepHudTests()
    {
        World.LoadScene("keep/level");
        World.Step(5);
    }

    /// <summary>The Keep has no leap off a ledge, and a player on a gamepad or the screen has no keys to press.</summary>
    [Theory]
    [InlineData("keyboard", "<key>A</> <key>D</>  Move along")]
    [InlineData("gamepad", "<key>Left stick</>  Move along")]
    [InlineData("finger", "<key>Stick</>  Move along")]
    public void Hanging_from_the_ledge_he_is_told_how_to_move_with_the_controls_he_holds(string device, string hint)
    {
        GoTo("Checkpoint 1");
        new KeepWalker(World, ControlScheme.For(device, World, Hands)).HangFromTheBastion();

        Assert.Equal(hint, TextOf("Hint/Words"));
    }

    /// <summary>
    /// At its middle, and 45 px below it, where a thumb that misses a little lands: every button is 96 px across or more,
    /// the 48 dp that is the least a touch target should be on a phone whose screen is 720 px high.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    public void Each_on_screen_button_holds_its_own_control_of_the_virtual_device(float missedBy)
    {
        (string Button, string Control)[] buttons =
        [
            ("Strike", "attack"),
            ("Heavy", "heavy"),
            ("Block", "block"),
            ("Dodge", "sprint"),
            ("Potion", "potion"),
            ("Sneak", "crouch"),
        ];
        InputDevice device = InputDevices.All.Single(device => device.IsVirtual);
        foreach ((string button, string control) in buttons)
        {
            Vector2 point = World.ScreenPointOf($"Thumbs/{button}") - new Vector2(0f, missedBy);
            TestFinger finger = Hands.Touch(point.X, point.Y);
            World.Step(3);
            Assert.Equal(
                [control],
                buttons.Select(pair => pair.Control).Where(name => ((DeviceButton)device.FindControl(name)!).IsPressed)
            );
            finger.Lift();
            World.Step(3);
        }
    }

    [Fact]
    public void The_mouse_drives_the_stick_until_a_key_puts_the_controls_away_and_a_click_or_a_finger_brings_them_back()
    {
        Vector2 stick = World.ScreenPointOf("Thumbs/Stick");
        Hands.MoveMouse(stick.X, stick.Y);
        Hands.Press(MouseButtonCode.Left);
        World.Step(3);
        Hands.MoveMouse(stick.X, stick.Y + 70);
        World.Run(0.5);
        Assert.True(Player.Feet.Z > World.Find("Checkpoint 0").Transform.Position.Z + 1);
        Hands.Release(MouseButtonCode.Left);

        foreach (Action recall in (Action[])[() => World.Click(Hands, "Show controls"), () => Hands.Touch(640, 360)])
        {
            Hands.Tap(KeyboardKey.W);
            World.Step(3);
            Assert.Equal((false, false), (IsShown("On-screen controls"), TouchSimulation.IsEnabled));
            recall();
            UntilShown("On-screen controls");
        }
    }

    /// <summary>
    /// A left thumb that misses the drawn stick, beside it or above it, still runs him, anywhere in the corner short of
    /// the captain's bar and the sneak button; there it turned the view.
    /// </summary>
    [Theory]
    [InlineData(340, 140)]
    [InlineData(150, 290)]
    [InlineData(370, 295)]
    public void A_thumb_anywhere_in_the_corner_of_the_stick_runs_him(float x, float y)
    {
        float start = Player.Feet.Z;
        Vector2 home = World.ScreenPointOf("Thumbs/Stick/Surface");
        TestFinger thumb = Hands.Touch(x, y);
        World.Step(2);
        thumb.MoveBy(0f, 30f);
        World.Step();
        thumb.MoveBy(0f, 30f);
        World.Run(0.5);

        Assert.True(Player.Feet.Z > start + 1, $"A thumb at ({x}, {y}) ran him {Player.Feet.Z - start:0.00} m.");
        Near.Equal(new Vector2(x, y), World.ScreenPointOf("Thumbs/Stick/Surface"), 0.5f);
        thumb.Lift();
        World.Run(0.5);
        Near.Equal(home, World.ScreenPointOf("Thumbs/Stick/Surface"), 0.5f);
    }

    /// <summary>The menu hides the on-screen controls only while it is open, so a click in it does not put them away.</summary>
    [Fact]
    public void A_mouse_on_the_on_screen_controls_resumes_from_the_pause_menu_in_one_click_and_finds_them_again()
    {
        World.Click(Hands, "Open pause");
        UntilShown("Pause");
        Vector2 resume = World.ScreenPointOf("Resume");
        Hands.MoveMouse(resume.X, resume.Y);
        Hands.Press(MouseButtonCode.Left);
        World.Step(2);
        Assert.Equal(resume, World.ScreenPointOf("Resume"));
        Hands.Release(MouseButtonCode.Left);
        World.Step(3);

        Assert.Equal((false, true), (IsShown("Pause"), IsShown("On-screen controls")));
    }

    /// <summary>
    /// The pause menu's buttons stand where they stood whichever controls are in use, so that a player who learnt
    /// where "Back to the checkpoint" is on the keys does not press another on the screen.
    /// </summary>
    [Fact]
    public void The_pause_menus_buttons_keep_their_places_whatever_the_device()
    {
        string[] buttons = ["Resume", "Open settings", "Go back", "To the title"];
        World.Click(Hands, "Open pause");
        UntilShown("Pause");
        Dictionary<string, Vector2[]> places = [];
        foreach (string device in (string[])["touch", "keys", "pad"])
        {
            Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", device);
            World.Step(3);
            places[device] = [.. buttons.Select(World.ScreenPointOf)];
        }
        foreach (string device in (string[])["keys", "pad"])
            Assert.True(
                places[device].SequenceEqual(places["touch"]),
                $"On the screen {string.Join(", ", places["touch"])}, on the {device} {string.Join(", ", places[device])}"
            );
    }

    [Fact]
    public void Every_button_on_the_screen_says_what_it_does_with_or_without_the_on_screen_controls()
    {
        foreach (string device in (string[])["touch", "keys"])
        {
            Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", device);
            World.Step(3);
            var buttons = Scenes
                .FindAll<UiButton>()
                .Select(button => button.SceneObject)
                .Concat(
                    Scenes
                        .FindAll<DevuvorIdedazi>()
                        .Where(control => control.ControlType is TButtonType)
                        .Select(control => control.SceneObject)
                )
                .Where(button => button.IsActive)
                .ToList();
            Assert.Contains(buttons, button => button.Name == "Open pause");
            Assert.All(
                buttons,
                button => Assert.False(string.IsNullOrWhiteSpace(WordsOn(button)), $"{button.Name} says nothing.")
            );
        }

        static string WordsOn(SceneObject button)
        {
            List<UiText> texts = [];
            button.GetAllInChildren(texts);
            return string.Concat(texts.Select(text => text.Text));
        }
    }

    [Fact]
    public void No_two_parts_overlap_or_leave_the_screen_at_any_size()
    {
        string[] always = ["Vitals", "Objective", "Meters", "Open pause", "Toasts", "Thumbs/Stick", "Thumbs/Sneak"];
        string[] buttons = ["Thumbs/Block", "Thumbs/Potion", "Thumbs/Dodge"];
        // A guard's words come at any time, over the thumbs too. The captain's line has the lookout's place: he speaks
        // only at the duel, out of the lookout's hearing.
        string[] captions = ["Patrol's caption", "Lookout's caption"];
        Do("""["$ShowToast:Hello", { "$type": "SetBool", "set": "$Global:duel", "to": true }]""");
        foreach (
            (int width, int height) in ((int, int)[])
                [(960, 540), (1920, 1080), (1024, 768), (2560, 1080), (540, 960), (1080, 2340)]
        )
        {
            Screen.Resize(width, height);
            World.Step(2);
            // A guard's marker is kept inside the indicator's box, which leaves the top of the screen to the HUD.
            UiBounds markers = OnScreen("Awareness indicator");
            Assert.All(
                (string[])["Vitals", "Objective", "Meters", "Open pause", "Toasts"],
                name => Assert.False(Overlap(markers, OnScreen(name)), $"Markers go under {name} at {Screen.Size}.")
            );
            // The prompt and the captain's bar share a place, and are never shown together.
            foreach (
                string[] below in (string[][])
                    [
                        ["Prompt", "Hint"],
                        ["HUD/Duel"],
                    ]
            )
            {
                var parts = always
                    .Concat(buttons)
                    .Concat(captions)
                    .Concat(below)
                    .Select(name => (Name: name, Bounds: OnScreen(name)))
                    .ToList();
                UiBounds screen = new UiBounds(Vector2.Zero, Screen.Size).Grown(1);
                foreach ((string name, UiBounds bounds) in parts)
                {
                    Assert.True(
                        screen.Contains(bounds.Minimum) && screen.Contains(bounds.Maximum),
                        $"{name} leaves {Screen.Size}."
                    );
                    Assert.Equal(
                        [name],
                        parts.Where(other => Overlap(bounds, other.Bounds)).Select(other => other.Name)
                    );
                }
            }
        }

        static bool Overlap(UiBounds a, UiBounds b) =>
            Vector2.LessThanAll(a.Minimum, b.Maximum) && Vector2.LessThanAll(b.Minimum, a.Maximum);

        UiBounds OnScreen(string name)
        {
            UiCanvases.Arrange();
            UiRect rect = World.Find<UiRect>(name);
            return new(rect.LocalToScreen(rect.Bounds.Minimum, null), rect.LocalToScreen(rect.Bounds.Maximum, null));
        }
    }

    [Fact]
    public void With_nothing_going_on_the_screens_make_no_garbage()
    {
        foreach (string name in (string[])["Keep", "Garrison", "Player"])
            World.Find(name).SetActive(false);
        World.Run(8);
        Assert.Equal(0, World.AllocatedOver(60));
    }

    /// <summary>A line ends when the speaker's words are cleared, which may come after the caption has looked at them.</summary>
    [Fact]
    public void A_caption_never_shows_the_speakers_name_without_his_words()
    {
        // Off the ring's stone, so that he is called in.
        Do("""{ "$type": "Teleport", "location": [-1.7, 0, 50.6] }""");
        RichText caption = World.Find<RichText>("Captain's caption/Line");
        var lines = new List<string>();
        for (double waited = 0; waited < 6.9; waited += World.FrameTime)
        {
            World.Step();
            if (caption.SceneObject.IsActive && !lines.Contains(caption.Text))
                lines.Add(caption.Text);
        }

        Assert.Equal(
            ["<#f2c24f>Captain:</> You came a long way to fall.", "<#f2c24f>Captain:</> Step into the ring."],
            lines.Where(line => line.Trim().Length > 0)
        );
    }

    [Fact]
    public void A_fallen_player_is_taught_nothing()
    {
        World.Run(8);
        Do("""[{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }, "$Signal:gate-opened"]""");
        World.Until("the death menu shows", () => IsShown("Death"), 3);
        Assert.DoesNotContain(
            Scenes.FindAll<RichText>(includeInactive: true),
            text =>
                text.SceneObject.Name == "Message" && text.Text.Contains("sneak", StringComparison.OrdinalIgnoreCase)
        );
    }

    [Fact]
    public void A_lesson_card_that_is_up_when_the_player_falls_goes_at_once()
    {
        FaceADummy(-34);

        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        Assert.False(Says("Three in a row"));
    }

    [Fact]
    public void A_hurt_player_who_has_healed_before_the_fight_is_not_told_to_drink_until_he_is_hurt_again()
    {
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");
        World.Run(1);
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 100 }""");
        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -34] }""");
        Do("""{ "$type": "SetTarget", "target": "@Dummy" }""");
        // The lessons of moving, striking and dodging take their turns first.
        for (double waited = 0; waited < 30; waited += World.FrameTime)
        {
            World.Step();
            Assert.False(Says("badly hurt"), $"told to drink at full health, {waited:0.0} s into the fight");
        }

        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");
        UntilToast("badly hurt");
    }

    /// <summary>
    /// One who cuts at a foe, raises his shield against one or dodges in a fight before the lesson on it has had its turn
    /// knows the key: a newcomer who had struck at the fire from the first second was told to strike, later, while he
    /// held up his shield; one who fell there with his shield up was told after "Try again" to hold Q to block while he
    /// held it; and one who had dodged the captain was told to dodge when a blow then hurt him.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.J, 0, null, "Three in a row")] // A tap.
    // The lesson on blocking waits for a blow, and the one on dodging for one that hurts.
    [InlineData(KeyboardKey.Q, 0.5, """{ "$type": "InputExecute", "character": "@Dummy", "key": "A" }""", "glint")]
    [InlineData(KeyboardKey.LeftShift, 0, "\"$Signal:player-hurt\"", "mid-dodge")]
    public void A_player_who_uses_a_move_on_a_foe_before_its_lesson_is_not_told_it(
        KeyboardKey key,
        double heldFor,
        string? cue,
        string words
    )
    {
        World.Run(7.5); // The first lesson's turn.
        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -34] }""");
        Do("""{ "$type": "SetTarget", "target": "@Dummy" }""");
        World.Run(0.5);
        Hands.Press(key);
        World.Run(heldFor);
        Hands.Release(key);
        World.Run(0.5);
        if (cue is not null)
            Do(cue);

        for (double waited = 0; waited < 20; waited += World.FrameTime)
        {
            World.Step();
            Assert.False(Says(words), $"told of {key}, which he had used, {waited:0.0} s later");
        }
    }

    /// <summary>
    /// A newcomer who ran up to the fallen tree and vaulted it in his first seconds was told, once the lesson on moving had
    /// had its turn, to press F to vault when a prompt appears: one who has vaulted knows the key.
    /// </summary>
    [Fact]
    public void A_player_who_vaults_before_the_lesson_on_prompts_is_not_told_to_press_the_key()
    {
        new KeepWalker(World, ControlScheme.For("keyboard", World, Hands)).VaultTheTree();

        for (double waited = 0; waited < 15; waited += World.FrameTime)
        {
            World.Step();
            Assert.False(Says("to vault, climb or pull"), $"told to vault {waited:0.0} s after he vaulted");
        }
    }

    /// <summary>
    /// A guard who grows suspicious and shouts, as he turns to fight, before the lesson on hiding is said or while it is:
    /// not said after the shout, and a card already up is taken back once it has been read, not at once. A newcomer saw
    /// it up for 1.3 s before a guard cried out took it back.
    /// </summary>
    [Theory]
    [InlineData(1.0)]
    [InlineData(4.0)]
    public void A_player_is_not_told_to_hide_from_a_guard_who_has_shouted_and_a_card_up_is_read_first(
        double shoutsAfter
    )
    {
        World.Run(7.5); // The first lesson's turn.
        Do("\"$Signal:guard-suspicious\"");
        string? card = null;
        double upAt = 0;
        for (double waited = 0; waited < shoutsAfter; waited += World.FrameTime)
        {
            World.Step();
            if (card == null && (card = Card("suspects something")) != null)
                upAt = World.Time.Seconds;
        }
        Do("""{ "$type": "Signal", "name": "guard-shouts", "sender": "@Patrol" }""");
        Assert.Equal(shoutsAfter > 2.6, card != null);
        if (card != null)
        {
            World.Until("the card is taken back", () => !Says("suspects something"), 6.5);
            double up = World.Time.Seconds - upAt;
            Assert.True(
                up >= SecondsToRead(card),
                $"Up for {up:0.0} s, where {SecondsToRead(card):0.0} s are needed for: {card}"
            );
        }

        for (double waited = 0; waited < 10; waited += World.FrameTime)
        {
            World.Step();
            Assert.False(Says("suspects something"), $"told to hide {waited:0.0} s after it was taken back");
        }
    }

    /// <summary>A guard who grows suspicious and, before the lesson on hiding is said, sees him and cries out.</summary>
    [Fact]
    public void A_player_is_not_told_to_hide_from_a_guard_who_has_cried_out()
    {
        World.Run(7.5); // The first lesson's turn.
        Do("""{ "$type": "IncreaseAwareness", "perception": "@Patrol", "increment": 0.5, "maxLevel": 0.5 }""");
        World.Run(2);
        Do("""{ "$type": "IncreaseAwareness", "perception": "@Patrol", "increment": 1 }""");
        Assert.Equal("Intruder!", World.Find("Patrol").Get<LocalNameVariables>()!.Variables.Get<string>("says"));

        for (double waited = 0; waited < 3; waited += World.FrameTime)
        {
            World.Step();
            Assert.False(Says("suspects something"), $"told to hide {waited:0.00} s after he cried out");
        }
    }

    [Fact]
    public void A_player_badly_hurt_in_a_fight_is_told_to_drink_at_once_whatever_lesson_is_up()
    {
        FaceADummy(-34);
        World.Run(1);

        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");

        World.Until("he is told to drink", () => Says("badly hurt"), 0.5);
        World.Run(6);
        Assert.True(Says("badly hurt"), "the lesson to drink is read to the end");
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 90 }""");
        World.Until("the lesson goes once he has drunk", () => !Says("badly hurt"), 0.5);
    }

    [Fact]
    public void No_fighting_move_is_taught_to_a_player_on_a_ladder()
    {
        World.Run(7.5); // The first lesson's turn.
        Do("""{ "$type": "Teleport", "location": [-2, 0, 27.4] }""");
        Hands.Tap(KeyboardKey.F);
        World.Run(0.5);
        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [-4, 1, 24] }""");

        // A guard below claims him as his foe in every frame, and in every frame the climb lets go of him.
        World.Spawn(
            """{ "name": "Claimer", "components": [{ "$type": "Trigger", "event": "$OnUpdate", "instructions": { "$type": "SetTarget", "target": "@Dummy" } }] }"""
        );
        // The lesson of prompts, which the ladder brings on, has its turn first.
        for (double waited = 0; waited < 6.9; waited += World.FrameTime)
        {
            World.Step();
            Assert.False(Says("Three in a row"), $"taught to strike on the ladder, {waited:0.0} s up it");
        }

        Do("\"$ExitInteractive\"");
        UntilToast("Three in a row");
    }

    /// <summary>
    /// On the ladder the goal hangs over its top, along the ledge it is the hook's place, ahead, and at the zipline it
    /// stands over the gantry while he walks up to it and over the landing while he rides.
    /// </summary>
    [Theory]
    [InlineData("lever")]
    [InlineData("ladder")]
    [InlineData("ledge")]
    [InlineData("hook")]
    [InlineData("zipline")]
    public void The_goals_diamond_stays_off_a_player_who_climbs_or_hangs_on_his_way_to_it(string way)
    {
        int frames = 0;
        int shown = 0;
        List<string> onHim = [];
        List<string> astray = [];
        if (way == "lever")
        {
            Do("""{ "$type": "Teleport", "location": [-8, 0, -12] }""");
            World.Step(2);
            new KeepWalker(World, ControlScheme.For("keyboard", World, Hands)).PullTheLever(eachFrame: () => Watch());
        }
        else if (way == "ladder")
        {
            Do("""{ "$type": "SetNumber", "set": "$Global:objective", "to": 1 }""");
            Do("""{ "$type": "Teleport", "location": [-2, 0, 27.4] }""");
            World.Step(2);
            Hands.Tap(KeyboardKey.F);
            World.Until("he takes hold of the ladder", () => TraversalStance.Of(Player).Traverse is not null, 2);
            Hands.Press(KeyboardKey.W);
            // Until the checkpoint on the wall sends the goal on to the hook.
            World.Until("he is up on the wall", () => Run.Get<double>("objective") == 2 || !Watch(), 8);
            Hands.Release(KeyboardKey.W);
        }
        else if (way == "hook")
        {
            Do("""{ "$type": "SetNumber", "set": "$Global:objective", "to": 2 }""");
            GoTo("Checkpoint 1");
            World.Step(2);
            new KeepWalker(World, ControlScheme.For("keyboard", World, Hands)).ClimbTheTower(eachFrame: () =>
            {
                // Up to the checkpoint on the tower, which sends the goal on to the zipline.
                if (Run.Get<double>("objective") == 2)
                    Watch();
            });
        }
        else if (way == "zipline")
        {
            Do("""{ "$type": "SetNumber", "set": "$Global:objective", "to": 3 }""");
            GoTo("Checkpoint 2");
            World.Step(2);
            new KeepWalker(World, ControlScheme.For("keyboard", World, Hands)).RideTheZipline(eachFrame: () => Watch());
            World.Run(0.4);
            Watch();
        }
        else
        {
            Do("""{ "$type": "SetNumber", "set": "$Global:objective", "to": 2 }""");
            GoTo("Checkpoint 1");
            new KeepWalker(World, ControlScheme.For("keyboard", World, Hands)).HangFromTheBastion();
            Vector3 hung = Player.Feet;
            float along = 0;
            foreach (KeyboardKey key in (KeyboardKey[])[KeyboardKey.D, KeyboardKey.A])
            {
                Hands.Press(key);
                for (int frame = 0; frame < 150; frame++)
                {
                    World.Step();
                    Watch();
                    along = Math.Max(along, Vector3.Distance(hung, Player.Feet));
                }
                Hands.Release(key);
            }
            Assert.NotNull(TraversalStance.Of(Player).Traverse);
            Assert.True(along > 1, $"he moved {along} m along the ledge");
        }

        Assert.True(frames > 30, $"{frames} frames");
        Assert.True(
            shown == frames,
            $"Shown in {shown} of {frames} frames, {way}: {string.Join("; ", astray.Distinct())}"
        );
        Assert.True(onHim.Count == 0, $"On him in {onHim.Count} of {frames} frames, at {string.Join(", ", onHim)}.");

        // Whole in the picture, and where its place is out of the picture, at the edge on the way to it; or put away
        // on purpose while he rides.
        bool Watch()
        {
            frames++;
            if (!World.Find("Goal").IsActive || HowTheGoalFailsToShow() is not { } fault)
                shown++;
            else
                astray.Add(fault);
            UiBounds goal = TestUi.DrawnOnScreen(World.Find("Goal"));
            if (TestUi.Overlap(goal, BodyOnScreen()))
                onHim.Add($"({Player.Feet.X:0.00}, {Player.Feet.Y:0.00}, {Player.Feet.Z:0.00})");
            return true;
        }

        static UiBounds BodyOnScreen()
        {
            Camera camera = Camera.Main!;
            float radius = Player.Motion.Radius;
            UiBounds box = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (Vector3 end in (Vector3[])[Player.Feet, Player.Crown])
            foreach (float x in (float[])[-radius, radius])
            foreach (float z in (float[])[-radius, radius])
                box = box.Including(camera.WorldToScreen(end + new Vector3(x, 0, z)).AsVector2());
            return box;
        }
    }

    /// <summary>
    /// Where the goal's place lies beyond the picture, the diamond stands at the edge on the way to it, beside whatever
    /// of the HUD stands there: at the foot of the ladder, the hook's place is high on the right, past the pause button.
    /// </summary>
    [Fact]
    public void The_goals_diamond_shows_the_way_to_a_place_beyond_the_picture()
    {
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "keys");
        int beyond = 0;
        List<string> astray = [];
        foreach (int objective in (int[])[0, 1, 2, 3])
        foreach (
            (float x, float z) in (ValueTuple<float, float>[])[(-2, 26.8f), (-11, 20), (4, -30), (10, 10), (-8, -12)]
        )
        {
            Do($$"""{ "$type": "SetNumber", "set": "$Global:objective", "to": {{objective}} }""");
            Do($$"""{ "$type": "Teleport", "location": [{{x}}, 0, {{z}}] }""");
            World.Run(1);
            Vector3 place = Camera.Main!.WorldToScreen(World.Find("Goal point").Transform.Position);
            if (place.Z <= 0 || new UiBounds(Vector2.Zero, Screen.Size).Contains(place.AsVector2()))
                continue;
            beyond++;
            if (HowTheGoalFailsToShow() is { } fault)
                astray.Add($"objective {objective} from ({x}, {z}): {fault}");
        }

        Assert.True(beyond > 3, $"The place was beyond the picture {beyond} times.");
        Assert.True(astray.Count == 0, string.Join("; ", astray));
    }

    /// <summary>
    /// Where the goal's place lies behind the view, the diamond waits at the side of the screen nearer to it, so that a
    /// player who has turned round still sees which way to turn back.
    /// </summary>
    [Fact]
    public void The_goals_diamond_tells_which_way_to_turn_to_a_place_behind_the_view()
    {
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "keys");
        ControlScheme controls = ControlScheme.For("keyboard", World, Hands);
        List<string> astray = [];
        int tries = 0;
        foreach (int objective in (int[])[0, 1, 2, 3])
        foreach ((float x, float z) in (ValueTuple<float, float>[])[(-2, 26.8f), (-11, 20), (4, -30), (-8, -12)])
        foreach (float turn in (float[])[-1f, 1f])
        {
            Do($$"""{ "$type": "SetNumber", "set": "$Global:objective", "to": {{objective}} }""");
            Do($$"""{ "$type": "Teleport", "location": [{{x}}, 0, {{z}}] }""");
            World.Run(1);
            Vector3 place = World.Find("Goal point").Transform.Position;
            Transform camera = Camera.Main!.Transform;
            World.Until(
                "the place lies behind the view",
                () =>
                {
                    controls.Look(turn);
                    Vector3 way = Vector3.Normalize((place - camera.Position).Horizontal());
                    return Vector3.Dot(way, Vector3.Normalize(camera.Forward.Horizontal())) < -0.3f;
                }
            );
            controls.Look(0f);
            World.Run(0.5);
            if (Camera.Main.WorldToScreen(place).Z > 0)
                continue;
            tries++;
            UiBounds goal = TestUi.DrawnOnScreen(World.Find("Goal"));
            bool isRight = Vector3.Dot(place - camera.Position, camera.Right) > 0;
            float edge = isRight ? Screen.Size.X - goal.Maximum.X : goal.Minimum.X;
            if (goal.Minimum.X >= goal.Maximum.X || edge < 0 || edge > 0.05f * Screen.Size.X)
                astray.Add(
                    $"objective {objective} from ({x}, {z}), the place on the {(isRight ? "right" : "left")}: "
                        + (goal.Minimum.X >= goal.Maximum.X ? "no diamond" : $"the diamond at {goal.Center:0}")
                );
        }

        Assert.True(tries > 20, $"The place lay behind the view {tries} times.");
        Assert.True(astray.Count == 0, string.Join("; ", astray));
    }

    /// <summary>
    /// Nothing, where the diamond is drawn whole and, if its place lies beyond the picture, at the edge on the way to
    /// it; else what is wrong.
    /// </summary>
    private static string? HowTheGoalFailsToShow()
    {
        UiBounds goal = TestUi.DrawnOnScreen(Scenes.Find("Goal")!);
        Vector3 place = Camera.Main!.WorldToScreen(Scenes.Find("Goal point")!.Transform.Position);
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        // One held at an edge may lie beyond it by what the way through the camera and back leaves over, a ten
        // thousandth of a pixel.
        var drawable = new UiBounds(screen.Minimum - new Vector2(0.01f), screen.Maximum + new Vector2(0.01f));
        bool isWhole = goal.Minimum.X < goal.Maximum.X && TestUi.Holds(drawable, goal);
        if (!isWhole)
            return $"not drawn whole, for {place:0}";
        if (place.Z > 0 && screen.Contains(place.AsVector2()))
            return null;
        Vector2 middle = Screen.Size / 2;
        float degrees = float.RadiansToDegrees(
            MathF.Acos(
                Vector2.Dot(Vector2.Normalize(goal.Center - middle), Vector2.Normalize(place.AsVector2() - middle))
            )
        );
        return degrees < 45 ? null : $"at {goal.Center:0}, {degrees:0} degrees from the way to {place:0}";
    }

    /// <summary>
    /// By the side gate's lever and under the zipline's gantry, with the view turned round him low and level: wherever
    /// the prompt is up, it lies clear of his figure. With the camera brought in behind his head, against the wall or
    /// round the gantry's posts, his legs reached the foot of the screen, and the prompt there lay over them.
    /// </summary>
    [Theory]
    [InlineData("by the side gate's lever", "Pull the lever", -8.6f, 1f, -2.5f)]
    [InlineData("under the zipline's gantry", "Ride", 18.3f, 14.7f, 32.5f)]
    public void Wherever_the_view_is_turned_the_prompt_lies_clear_of_him(
        string place,
        string verb,
        float x,
        float y,
        float z
    )
    {
        Do(FormattableString.Invariant($$"""{ "$type": "Teleport", "location": [{{x}}, {{y}}, {{z}}] }"""));
        World.Run(1);
        OrbitSystem orbit = World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!;
        SceneObject prompt = World.Find("Prompt");
        (int offered, double covering, List<string> over) = (0, 0, []);
        foreach (float pitch in (float[])[-90f, 16f])
        {
            orbit.Pitch = pitch; // The shot holds it within its own limits.
            for (float yaw = 0f; yaw < 360f; yaw += 15f)
            {
                orbit.Yaw = yaw;
                for (double time = 0; time < 0.3; time += World.FrameTime)
                {
                    World.Step();
                    if (!prompt.IsActive || !TextOf("Prompt").EndsWith(verb, StringComparison.Ordinal))
                        continue;
                    offered++;
                    // It eases aside as the camera comes in, and may trail his figure by a few pixels for a moment.
                    (UiBounds drawn, UiBounds him) = (TestUi.DrawnOnScreen(prompt), Picture.FigureOnScreen(Player));
                    Vector2 overlap = Vector2.Min(drawn.Maximum, him.Maximum) - Vector2.Max(drawn.Minimum, him.Minimum);
                    float by = MathF.Min(overlap.X, overlap.Y);
                    covering = by > 12f ? covering + World.FrameTime : 0;
                    if (covering > 0.25)
                        over.Add($"{by:0} px with the view at {yaw}° and {orbit.Pitch:0}°");
                }
            }
        }

        Assert.True(offered > 0, $"The prompt never came up {place}.");
        Assert.True(
            over.Count == 0,
            $"{place}, the prompt lay over him {over.Count} times: {string.Join(", ", over.Distinct().Take(6))}."
        );
    }

    /// <summary>
    /// Down the zipline with the view kept as it was turned on the tower, and let off on the landing: within half a
    /// second he is shown the captain, who calls him into the ring, in the middle of the picture. The view stayed as it
    /// was: along the way down, the captain stood at the picture's right edge, 79 % across; turned further, he was out of
    /// it, behind the camera or to its side.
    /// </summary>
    [Theory]
    [InlineData(315f)]
    [InlineData(270f)]
    [InlineData(90f)]
    [InlineData(180f)]
    public void Let_off_the_zipline_with_the_view_turned_any_way_he_is_shown_the_captain(float yaw)
    {
        Do("""{ "$type": "SetNumber", "set": "$Global:objective", "to": 3 }""");
        GoTo("Checkpoint 2");
        World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!.Yaw = yaw;
        World.Run(2);
        new KeepWalker(World, ControlScheme.For("keyboard", World, Hands)).RideTheZipline(keepTheView: true);
        World.Until("he stands on the landing", () => Player.Driver.IsGrounded && Player.Feet.Y < 0.5f, seconds: 2);

        Transform captain = World.Find("Captain").Transform;
        List<string> off = [];
        for (double time = 0; time < 2; time += World.FrameTime)
        {
            World.Step();
            Camera camera = Camera.Main!;
            Vector3 seen = camera.WorldToScreen(captain.Position + Vectors.Up * 0.6f);
            float across = seen.X / camera.PixelSize.X;
            if (time > 0.5 && (seen.Z <= camera.Near || across is < 0.25f or > 0.75f))
                off.Add($"{(seen.Z <= camera.Near ? "behind the camera" : $"{across:P0} across")} at {time:0.00} s");
            Assert.True(Picture.Shows(Player.Transform.Position), $"He is out of the picture at {time:0.00} s.");
        }
        Assert.True(
            off.Count == 0,
            $"The captain stood {off.Count} times off the picture's middle: {string.Join(", ", off.Take(3))}."
        );
    }

    /// <summary>
    /// Over the fallen tree and on, by finger or keys, the prompt does not offer the vault back as he runs on out of its
    /// reach (it came back for a quarter of a second); stopped in its reach, he is offered it again.
    /// </summary>
    [Theory]
    [InlineData("finger", false)]
    [InlineData("keyboard", false)]
    [InlineData("keyboard", true)]
    public void A_prompt_does_not_offer_back_what_he_has_just_used_while_he_goes_on(string device, bool isStopping)
    {
        var controls = ControlScheme.For(device, World, Hands);
        SceneObject prompt = World.Find("Prompt");
        Vector3 tree = World.Find("Fallen tree").Transform.Position;
        World.Until(
            "the vault is offered",
            () =>
            {
                controls.Steer(tree - Player.Feet);
                return prompt.IsActive;
            }
        );
        controls.AnswerPrompt();
        World.Until("he is over", () => Player.Feet.Z > tree.Z + 0.5f && Player.Driver.IsGrounded, seconds: 3);
        World.Until("he is on his feet", () => TraversalStance.Of(Player).Traverse is null, seconds: 1);
        if (isStopping)
        {
            controls.Tilt(Vector2.Zero);
            World.Until("the vault back is offered", () => prompt.IsActive, seconds: 0.5);
            return;
        }
        World.Until(
            "he has run out of its reach",
            () =>
            {
                controls.Steer(tree + new Vector3(0, 0, 8) - Player.Feet);
                Assert.False(prompt.IsActive, $"At {Player.Feet} the prompt offers the vault back.");
                return Player.Feet.Z > tree.Z + 3.5f;
            },
            seconds: 2
        );
    }

    /// <summary>
    /// Once the lever is pulled, the diamond hangs in the side gate's mouth until he is through it, and then over the
    /// ladder: from outside, the ladder lies behind the wall, and one who followed it went round the walls into the woods.
    /// Following the diamond from the lever takes him in through the gate; going back out brings it back to the gate.
    /// </summary>
    [Fact]
    public void After_the_lever_the_goals_diamond_leads_in_through_the_side_gate_and_then_to_the_ladder()
    {
        var controls = new GamepadScheme(World, Hands);
        var walker = new KeepWalker(World, controls);
        Transform goal = World.Find("Goal point").Transform;
        Vector3 gate = walker.PlaceOf("Postern") + new Vector3(0, 2, 2.5f);
        Vector3 ladder = walker.PlaceOf("Ladder") + new Vector3(0, -2.5f, 0);
        walker.VaultTheTree();
        walker.PullTheLever();
        World.Run(0.5);
        Assert.True(
            Vector3.Distance(goal.Position, gate) < 0.01f,
            $"After the lever the diamond hangs at {goal.Position}."
        );

        World.Until(
            "following the diamond, he comes into the yard",
            () =>
            {
                controls.Steer(goal.Position - Player.Feet);
                Assert.True(
                    Player.Feet.Z < -1.5f || Player.Feet.X is > -13.4f and < -10.6f || Player.Feet.Z > 0,
                    $"Following the diamond, he went along the outside of the wall to {Player.Feet}."
                );
                return Player.Feet.Z > 0.6f;
            },
            15
        );
        World.Run(0.3);
        Assert.True(
            Vector3.Distance(goal.Position, ladder) < 0.01f,
            $"Inside the gate the diamond hangs at {goal.Position}."
        );

        walker.WalkTo(new Vector3(-12, 0, -4));
        World.Run(0.3);
        Assert.True(
            Vector3.Distance(goal.Position, gate) < 0.01f,
            $"Back outside the diamond hangs at {goal.Position}."
        );
    }

    /// <summary>Only the ladder itself takes the goal up to its top: a vault on the way leaves it where it hangs.</summary>
    [Fact]
    public void The_goals_diamond_keeps_its_place_while_the_player_vaults_on_his_way_to_the_ladder()
    {
        Do("""{ "$type": "SetNumber", "set": "$Global:objective", "to": 1 }""");
        Do("""{ "$type": "Teleport", "location": [-11.3, 0, 16.6] }""");
        World.Step(2);
        Transform goal = World.Find("Goal point").Transform;
        Vector3 hangs = goal.Position;

        Hands.Tap(KeyboardKey.F);
        World.Until("he vaults the rail", () => TraversalStance.Of(Player).Traverse is not null, 2);
        List<string> moved = [];
        World.Until(
            "he is over the rail",
            () =>
            {
                if (Vector3.Distance(goal.Position, hangs) > 0.01f)
                    moved.Add($"({goal.Position.X:0.0}, {goal.Position.Y:0.0}, {goal.Position.Z:0.0})");
                return TraversalStance.Of(Player).Traverse is null;
            },
            4
        );
        World.Run(0.5);

        Assert.True(Player.Feet.X > -10, $"he stands at {Player.Feet}");
        Assert.True(moved.Count == 0, $"The diamond went to {string.Join(", ", moved.Distinct())} during the vault.");
        Assert.Equal(hangs, goal.Position);
    }

    /// <summary>Nothing else can be done before he runs, so the first lesson stays until he has, and goes once he has.</summary>
    [Fact]
    public void The_lesson_on_moving_stays_up_until_he_runs_and_then_goes()
    {
        for (double waited = 0; waited < 20; waited += 0.5)
        {
            World.Run(0.5);
            Assert.True(IsToldToMove, $"The lesson on moving has gone {waited:0.0} s in, with him standing still.");
        }

        Hands.Press(KeyboardKey.W);
        World.Run(0.5);
        Hands.Release(KeyboardKey.W);
        World.Until("the lesson goes once he has run", () => !IsToldToMove, 0.5);
        World.Run(8);
        Assert.False(IsToldToMove);
    }

    /// <summary>Back at the checkpoint, or after a fall, what he has learnt is not taught again.</summary>
    [Fact]
    public void A_lesson_learnt_is_not_taught_again_after_going_back_to_the_checkpoint()
    {
        Hands.Press(KeyboardKey.W);
        World.Run(0.5);
        Hands.Release(KeyboardKey.W);
        World.Run(7);
        FaceADummy(-34);
        World.Run(7);

        Tap("Open pause", "Go back");
        World.Until("the level opens again", () => Scenes.Find("Dummy", includeInactive: true) == null, 2);
        World.Step(5);
        for (double waited = 0; waited < 10; waited += 0.5)
        {
            World.Run(0.5);
            Assert.False(IsToldToMove, $"Taught to move again {waited:0.0} s after going back.");
        }
        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -34] }""");
        Do("""{ "$type": "SetTarget", "target": "@Dummy" }""");
        Do("""{ "$type": "InputExecute", "character": "@Dummy", "key": "A" }""");
        UntilToast("just after the glint");
        Assert.False(Says("Three in a row"));
    }

    [Fact]
    public void A_lesson_whose_card_his_fall_took_away_is_taught_again_when_he_tries_again()
    {
        FaceADummy(-34);
        FallAndTryAgain();

        FaceADummy(-34);
    }

    /// <summary>
    /// Told to drink in the courtyard, a newcomer fought on without drinking and fell; in the duel, with five potions, he
    /// was never told again. Only a drink (or his health coming back) is the lesson heeded.
    /// </summary>
    [Fact]
    public void A_lesson_on_drinking_that_he_did_not_heed_is_taught_again_when_he_tries_again()
    {
        FaceADummy(-34);
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");
        UntilToast("badly hurt");
        World.Run(8);
        FallAndTryAgain();

        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -34] }""");
        Do("""{ "$type": "SetTarget", "target": "@Dummy" }""");
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");
        UntilToast("badly hurt");
    }

    /// <summary>Told to block and never raising his shield, he has not learnt it: after a fall he is told again.</summary>
    [Fact]
    public void A_lesson_on_blocking_that_he_did_not_heed_is_taught_again_when_he_tries_again()
    {
        World.Run(7.5); // The first lesson's turn.
        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -34] }""");
        Do(
            """[{ "$type": "SetTarget", "target": "@Dummy" }, { "$type": "InputExecute", "character": "@Dummy", "key": "A" }]"""
        );
        UntilToast("just after the glint");
        World.Run(8);
        FallAndTryAgain();

        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -34] }""");
        Do(
            """[{ "$type": "SetTarget", "target": "@Dummy" }, { "$type": "InputExecute", "character": "@Dummy", "key": "A" }]"""
        );
        UntilToast("just after the glint");
    }

    /// <summary>
    /// A newcomer who walked over the potion on the wall heard a chime and did not see that he had found anything: the
    /// count changed by one and nothing else showed.
    /// </summary>
    [Fact]
    public void A_potion_picked_up_is_told_on_the_screen_and_its_count_glows_for_a_moment()
    {
        UiGroup found = World.Find<UiGroup>("Vitals/Found");
        UiText count = World.Find<UiText>("Vitals/Potions");
        (string before, Color resting) = (count.Text, count.Color);
        Assert.False(found.SceneObject.IsActive);

        Do("""{ "$type": "Teleport", "location": [2.5, 6.4, 30.5] }""");
        World.Until("the potion is his", () => count.Text != before, 1);
        World.Step(2);
        Assert.Equal("+1 Potion", TextOf("Vitals/Found/Words"));
        Assert.True(IsShown("Vitals/Found") && found.Alpha > 0.99f && count.Color != resting, $"count {count.Color}");
        World.Run(2);
        Assert.True(
            IsShown("Vitals/Found") && found.Alpha > 0.99f && count.Color == resting,
            $"2 s on, count {count.Color}"
        );
        World.Until("the word goes", () => !IsShown("Vitals/Found"), 2);
    }

    /// <summary>Told to drink and not drinking, he is told again to the end of the turn; a drink takes the card down.</summary>
    [Fact]
    public void A_lesson_on_drinking_stays_up_while_he_has_not_drunk_and_goes_when_he_does()
    {
        FaceADummy(-34);
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");
        UntilToast("badly hurt");
        for (double waited = 0; waited < 6.9; waited += World.FrameTime)
        {
            World.Step();
            Assert.True(Says("badly hurt"), $"the lesson to drink went {waited:0.0} s in, with him not drinking");
        }

        Hands.Tap(KeyboardKey.R);
        World.Until("the lesson goes once he has drunk", () => !Says("badly hurt"), 2);
    }

    /// <summary>
    /// At the fire a newcomer at a tenth of his health, with three potions, was told after 7 s to break a guard's guard in
    /// place of drinking. While the lesson to drink has not been heeded, a lesson that is not as urgent waits; once he has
    /// drunk it has its turn.
    /// </summary>
    [Fact]
    public void A_lesson_on_drinking_that_he_has_not_heeded_keeps_its_place_from_the_lessons_of_the_fight()
    {
        FaceADummy(-34);
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");
        UntilToast("badly hurt");
        Do("""["$Signal:foe-blocks", "$Signal:player-hurt"]""");
        for (double waited = 0; waited < 20; waited += World.FrameTime)
        {
            World.Step();
            Assert.True(Says("badly hurt"), $"the lesson to drink gave way {waited:0.0} s in, with him not drinking");
        }

        Hands.Tap(KeyboardKey.R);
        World.Until("the lesson goes once he has drunk", () => !Says("badly hurt"), 2);
        UntilToast("break his guard");
    }

    private static bool IsToldToMove => Says("to run") || Says("Run with");

    [Fact]
    public void The_shield_is_taught_when_a_blow_is_coming_and_not_before()
    {
        FaceADummy(-36);
        World.Run(12);
        Assert.DoesNotContain(
            Scenes.FindAll<RichText>(),
            text => text.SceneObject.Name == "Message" && text.Text.Contains("glint")
        );

        Do("""{ "$type": "InputExecute", "character": "@Dummy", "key": "A" }""");
        UntilToast("just after the glint");
    }

    /// <summary>
    /// At the fire four guards close in and the first blow winds up within seconds: a newcomer who only cuts fell there in
    /// 10 to 20 s, told to strike and then to dodge, and to block only when it was too late. The shield is taught first,
    /// as that blow comes, over a calm lesson's card, and stays up while he has not raised it.
    /// </summary>
    [Theory]
    [InlineData(15)] // The lesson on the meters is up as the guards close in.
    [InlineData(25)] // Nothing is.
    public void At_the_fire_a_newcomer_who_only_cuts_is_taught_to_block_first_as_the_first_blow_comes(
        double sinceTheGate
    )
    {
        Hands.Tap(KeyboardKey.W);
        Do("\"$Signal:gate-opened\"");
        World.Run(sinceTheGate); // The lessons of sneaking and of the meters take their turns.
        Do("""{ "$type": "Teleport", "location": [4, 0, 10] }""");
        Character[] guards =
        [
            .. ((string[])["Fighter 1", "Fighter 2", "Patrol", "Lookout"]).Select(World.Find<Character>),
        ];
        Character player = Character.Player!;

        double time = 0;
        double? firstWindUp = null;
        double? toldToBlock = null;
        string? firstFightLesson = null;
        bool isFought = true;
        for (
            double nextCut = 0;
            time < 30 && !player.IsDead && (toldToBlock is null || time < toldToBlock + 6.5);
            time += World.FrameTime
        )
        {
            if (time >= nextCut)
            {
                Hands.Tap(KeyboardKey.J);
                nextCut = time + 0.3;
            }
            World.Step();
            if (
                firstWindUp is null
                && guards.Any(guard =>
                    guard.SceneObject.Get<LocalNameVariables>()!.Variables.Get<bool>("hostile")
                    && MeleeStance.Of(guard).CurrentPhase == MeleePhase.Anticipation
                )
            )
                firstWindUp = time;
            firstFightLesson ??= ((string[])["Three in a row", "glint", "mid-dodge", "badly hurt"]).FirstOrDefault(
                Says
            );
            toldToBlock ??= Says("glint") ? time : null;
            // A foe cut down with nobody else on him is a fight over, whose lesson goes.
            isFought &= toldToBlock is null || player.Combat.Targets.Primary is not null;
            if (toldToBlock is not null && isFought)
                Assert.True(
                    Says("glint") || Says("badly hurt"),
                    $"told to block {time - toldToBlock:0.0} s ago, the card has gone"
                );
        }

        Assert.NotNull(firstWindUp);
        Assert.Contains("glint", firstFightLesson);
        Assert.InRange(toldToBlock!.Value - firstWindUp!.Value, 0, 0.5);
    }

    [Fact]
    public void A_lesson_card_up_when_the_player_takes_up_the_keys_says_the_keys_at_once_in_the_same_card_and_turn()
    {
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "touch");
        World.Run(7.5); // The first lesson's turn.
        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -36] }""");
        Do("""{ "$type": "SetTarget", "target": "@Dummy" }""");
        UntilToast("Tap <key>Strike</> to attack");
        World.Run(2);
        double nextTurn = NextTurn();

        Hands.Tap(KeyboardKey.W);
        World.Step(2);

        string[] cards =
        [
            .. Scenes
                .FindAll<RichText>()
                .Where(text => text.SceneObject.Name == "Message" && text.SceneObject.IsActive)
                .Select(text => text.Text),
        ];
        Assert.Equal(["<key>Click</> or press <key>J</> to strike.\nThree in a row make a combo."], cards);
        Assert.Equal(nextTurn, NextTurn());

        // The card goes when the turn is over, and the lesson is not said again.
        World.Run(7);
        Assert.False(Says("Three in a row"));

        double NextTurn() => World.Find("Lessons").Get<LocalNameVariables>()!.Variables.Get<double>("nextTurn");
    }

    /// <summary>
    /// A fight's lesson is for a fight that goes on: one whose cue comes as the last foe falls is not said, and one
    /// on the screen goes soon after the fight has ended, rather than telling of a guard to break for 6.5 s more.
    /// </summary>
    [Fact]
    public void A_fights_lesson_is_not_said_once_the_fight_is_over_and_goes_when_it_ends()
    {
        World.Run(7.5); // The first lesson's turn.
        FaceADummy(-36);
        World.Run(7.5);

        // He blocks as he falls.
        Do("""["$Signal:foe-blocks", { "$type": "Kill", "character": "@Dummy" }]""");
        for (double waited = 0; waited < 8; waited += 0.1)
        {
            World.Run(0.1);
            Assert.False(Says("break his guard"), $"The lesson is said {waited:0.0} s after the fight is over.");
        }

        // Said in the next fight, it goes once that ends.
        World.Spawn("""{ "name": "Second", "template": "melee/fighters/foe", "position": [4, 1, -36] }""");
        Do("""{ "$type": "SetTarget", "target": "@Second" }""");
        UntilToast("break his guard");
        World.Run(1);
        Do("""{ "$type": "Kill", "character": "@Second" }""");
        World.Until("the lesson goes", () => !Says("break his guard"), 2);
        World.Until(
            "nothing is left of its card",
            () => Scenes.FindAll<ToastUI>().All(card => card.SceneObject.Get<UiGroup>()!.Alpha == 0f),
            1
        );

        // The duel is won as the captain falls: the card to drink goes with him, rather than over his slow fall.
        GoTo("Checkpoint 3");
        World.Until("the captain fights", () => Player.Combat.Targets.Primary is not null, 20);
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 40 }""");
        UntilToast("badly hurt");
        Do("""{ "$type": "Kill", "character": "@Captain" }""");
        World.Until("the lesson goes as the captain falls", () => !Says("badly hurt"), 0.2);
        for (double waited = 0; waited < 8; waited += 0.1)
        {
            World.Run(0.1);
            Assert.False(Says("badly hurt"), $"The lesson is said again {waited:0.0} s after the captain fell.");
        }
    }

    /// <summary>
    /// Each message stays up for as long as a slow reader needs for its words. The rows are those that had less: a fight's
    /// lesson at the duel that went as the player stepped out of the lock's reach, with the captain at his post and the
    /// duel still on; the barks of more than four words; the notices of a level whose places have no ground.
    /// </summary>
    [Theory]
    [InlineData("the strike lesson at the duel, out of the lock's reach")]
    [InlineData("the captain's greeting")]
    [InlineData("the patrol's question at the gate's chain")]
    [InlineData("no ground where he was put back")]
    [InlineData("no ground at the start of the road")]
    public void Each_message_stays_up_as_long_as_a_slow_reader_needs(string message)
    {
        Func<string?> shown;
        Action? once = null;
        switch (message)
        {
            case "the strike lesson at the duel, out of the lock's reach":
                World.Run(8);
                GoTo("Checkpoint 3");
                shown = () => Card("Three in a row");
                once = () => Do("""{ "$type": "Teleport", "location": [-1.7, 0, 48.5] }""");
                break;
            case "the captain's greeting":
                GoTo("Checkpoint 3");
                shown = () => Saying("Captain", "You came a long way to fall.");
                break;
            case "the patrol's question at the gate's chain":
                Do("\"$Signal:gate-opened\"");
                shown = () => Saying("Patrol", "Was that the gate chain?");
                break;
            default:
                string cast = File.ReadAllText(Path.Combine(Repository.ContentFolder, "keep/cast/all.json"));
                string approach = File.ReadAllText(Path.Combine(Repository.ContentFolder, "keep/areas/approach.json"));
                World.With("keep/cast/all", cast.Replace("\"position\": [4, 1, -38]", "\"position\": [10, 1, 73]"));
                if (message == "no ground at the start of the road")
                    World.With("keep/areas/approach", approach.Replace("[4, 0, -38]", "[12, 0, 73]"));
                BeginNewGame();
                shown = () =>
                    Card(message == "no ground where he was put back" ? "You are at the start" : "Leave for the title");
                break;
        }

        World.Until($"{message} shows", () => shown() != null, 20);
        string said = shown()!;
        double from = World.Time.Seconds;
        once?.Invoke();
        World.Until($"{message} goes", () => shown() == null, 30);
        World.Log.TakeAll();
        double up = World.Time.Seconds - from;
        Assert.True(
            up >= SecondsToRead(said),
            $"Up for {up:0.0} s, where {SecondsToRead(said):0.0} s are needed for: {said}"
        );

        string? Saying(string speaker, string words) =>
            World.Find<LocalNameVariables>(speaker).Variables.Get<string>("says") == words ? words : null;
    }

    /// <summary>A foe put before the player on the road and set as his target, once the fight's first lesson is up.</summary>
    /// <summary>He falls, waits for the death menu and tries again, until the level has opened anew.</summary>
    private void FallAndTryAgain()
    {
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        UntilShown("Death");
        World.Run(7);
        Tap("Try again");
        World.Until("the level opens again", () => Scenes.Find("Dummy", includeInactive: true) == null, 2);
        World.Step(5);
    }

    private void FaceADummy(float z)
    {
        World.Spawn($$"""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, {{z}}] }""");
        Do("""{ "$type": "SetTarget", "target": "@Dummy" }""");
        UntilToast("Three in a row");
    }

    private static string? Card(string words) =>
        Scenes
            .FindAll<RichText>()
            .FirstOrDefault(text => text.SceneObject.Name == "Message" && text.Text.Contains(words))
            ?.Text;

    private static bool Says(string words) =>
        Scenes.FindAll<RichText>().Any(text => text.SceneObject.Name == "Message" && text.Text.Contains(words));

    [Fact]
    public void Lessons_that_fall_due_together_take_turns_are_each_read_to_the_end_outlast_a_pause_and_keep_fighting_moves_for_a_fight()
    {
        Do("""["$Signal:foe-blocks", "$Signal:guard-suspicious", "$Signal:gate-opened"]""");
        Tap("Open pause");
        World.Run(8);
        Tap("Resume");

        List<(string Text, double Time)> said = [];
        World.Until(
            "all four are said",
            () =>
            {
                string shown = string.Concat(
                    Scenes
                        .FindAll<RichText>()
                        .Where(text => text.SceneObject.Name == "Message")
                        .Select(text => text.Text)
                );
                if (shown.Contains("<key>") && (said.Count == 0 || said[^1].Text != shown))
                    said.Add((shown, Run.Get<double>("time")));
                return said.Count == 4;
            },
            24
        );
        Assert.Equal(4, said.Select(lesson => lesson.Text).Distinct().Count());
        Assert.All(said.Zip(said.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 6.5, 7.5));
        Assert.DoesNotContain(said, lesson => lesson.Text.Contains("break his guard"));

        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -34] }""");
        Do("""{ "$type": "SetTarget", "target": "@Dummy" }""");
        UntilToast("break his guard");
    }

    [Theory]
    [InlineData("a guard's words high on the screen", "keys", "Toast")]
    [InlineData("a guard's marker held at the screen's edge", "touch", "Surface")]
    [InlineData("the ladder's diamond", "keys", "Show controls")]
    public void Words_markers_and_the_goal_keep_off_the_hud_wherever_they_fall(
        string what,
        string device,
        string inTheWay
    )
    {
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", device);
        Do(
            """
            [{ "$type": "EnableComponent", "object": "@Patrol", "component": "Processor", "to": false },
             { "$type": "EnableComponent", "object": "@Lookout", "component": "Processor", "to": false }]
            """
        );
        Camera camera = Camera.Main!;
        int coveredWhereTheyBelong = 0;
        foreach (string place in Places())
        {
            Do("\"$ShowToast:Hello\"");
            if (what.Contains("marker"))
                Do("""{ "$type": "IncreaseAwareness", "perception": "@Patrol", "increment": 0.3, "maxLevel": 0.3 }""");
            else if (what.Contains("words"))
                Do("""{ "$type": "SetText", "set": "$Local:@Lookout.says", "to": "Who goes there?" }""");
            World.Step(3);
            World.Until(
                "the labels that had to move are where they go",
                () => Scenes.FindAll<UiKeepClear>().All(label => label.Offset == label.Target),
                1
            );

            var shown = Scenes
                .FindAll<UiKeepClear>()
                .Select(part => (Part: part, Bounds: TestUi.DrawnOnScreen(part.SceneObject)));
            var hud = shown.Where(part => part.Part.Role == UiKeepClearRole.Fixed).ToList();
            var labels = shown
                // Those gone out whole past an edge lie where nobody sees them.
                .Where(part =>
                    part.Part.Role == UiKeepClearRole.Nudged
                    && part.Bounds.Size.X > 0
                    && TestUi.Overlap(part.Bounds, new UiBounds(Vector2.Zero, Screen.Size))
                )
                .ToList();
            foreach (var (label, bounds) in labels)
            {
                string name = $"{label.SceneObject.Transform.Parent?.Name}/{label.SceneObject.Name}, with {place},";
                foreach (var (part, partBounds) in hud.Concat(labels).Where(other => other.Part != label))
                    Assert.False(TestUi.Overlap(bounds, partBounds), $"{name} lies on {part.SceneObject.Name}.");
                coveredWhereTheyBelong += hud.Count(part =>
                    part.Part.SceneObject.Name == inTheWay && TestUi.Overlap(bounds.Moved(-label.Offset), part.Bounds)
                );
            }
        }
        Assert.True(coveredWhereTheyBelong > 0, $"{inTheWay} was never in the way of {what}.");

        IEnumerable<string> Places()
        {
            Vector3 ahead = Vector3.Normalize(camera.Transform.Forward with { Y = 0 });
            if (what.Contains("words"))
            {
                // The lookout on his stand, seen from the yard below, where he speaks from the top of the screen; west
                // of the barracks, whose walls stand from x 11 to 16 between z 2 and 12.
                foreach (float back in (float[])[6, 8, 10, 12, 14, 16, 18])
                foreach (float x in (float[])[5, 7, 9])
                {
                    Do($$"""{ "$type": "Teleport", "location": [{{x}}, 0, {{20 - back}}] }""");
                    yield return $"the player {back} m short of the lookout";
                }
            }
            else if (what.Contains("marker"))
            {
                // Behind the player, and so off the screen.
                foreach (float degrees in (float[])[110, 130, 150, 170, 190, 210, 230, 250])
                {
                    var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));
                    Vector3 place = Player.Feet + Vector3.Transform(ahead, turn) * 8;
                    Do(
                        $$"""{ "$type": "Teleport", "character": "@Patrol", "location": [{{place.X}}, {{place.Y}}, {{place.Z}}] }"""
                    );
                    yield return $"the guard {degrees} degrees round from ahead";
                }
            }
            else
            {
                // Left of the ladder and short of it, where the diamond over it is high on the right.
                Do("""{ "$type": "SetNumber", "set": "$Global:objective", "to": 1 }""");
                foreach (float x in (float[])[-13, -12, -11, -10])
                foreach (float z in (float[])[19, 20, 21])
                {
                    Do($$"""{ "$type": "Teleport", "location": [{{x}}, 0, {{z}}] }""");
                    yield return $"the player at ({x}, {z})";
                }
            }
        }
    }
}
