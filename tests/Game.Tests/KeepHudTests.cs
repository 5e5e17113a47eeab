using Ruvok.Runtime.Ravurir;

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

    [Fact]
    public void Each_on_screen_button_holds_its_own_control_of_the_virtual_device()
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
            Vector2 point = World.ScreenPointOf($"Thumbs/{button}");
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
        for (double waited = 0; waited < 12; waited += World.FrameTime)
        {
            World.Step();
            Assert.False(Says("Three in a row"), $"taught to strike on the ladder, {waited:0.0} s up it");
        }

        Do("\"$ExitInteractive\"");
        UntilToast("Three in a row");
    }

    [Fact]
    public void The_shield_is_taught_when_a_blow_is_coming_and_not_before()
    {
        World.Spawn("""{ "name": "Dummy", "template": "melee/fighters/foe", "position": [4, 1, -36] }""");
        Do("""{ "$type": "SetTarget", "target": "@Dummy" }""");
        UntilToast("Three in a row");
        World.Run(12);
        Assert.DoesNotContain(
            Scenes.FindAll<RichText>(),
            text => text.SceneObject.Name == "Message" && text.Text.Contains("glint")
        );

        Do("""{ "$type": "InputExecute", "character": "@Dummy", "key": "A" }""");
        UntilToast("just after the glint");
    }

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
}
