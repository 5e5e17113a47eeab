using static Zorvane.Tests.GameTests.LocalServices;

namespace Zorvane.Tests.GameTests;

public sealed class KeepMenuTests : KeepScreensFixture
{
    [Theory]
    [InlineData("finger", "Drag the <key>stick")]
    [InlineData("mouse", "W A S D")]
    [InlineData("keyboard", "W A S D")]
    [InlineData("gamepad", "left stick")]
    public void One_device_alone_plays_pauses_and_quits_and_is_taught_in_its_own_words(string device, string lesson)
    {
        Boot();
        Choose("Decline");
        Choose("Play");
        UntilIn("keep/level");
        UntilToast(lesson);
        Assert.Equal(device is "finger", IsShown("On-screen controls"));

        Vector3 place = Player.Feet;
        Pause();
        double time = Run.Get<double>("time");
        Choose("Open settings");
        Choose("Done");
        Assert.Equal(time, Run.Get<double>("time"));
        Choose("Resume");
        World.Run(0.2);
        Assert.True(Run.Get<double>("time") > time);
        Assert.InRange(Vector3.Distance(place, Player.Feet), 0, 0.05);

        Pause();
        Choose("Pause/Panel/To the title");
        UntilIn("title");
        Assert.Equal((1f, false, false), (FrameClock.TimeScale, TouchSimulation.IsEnabled, IsShown("Consent")));
        Choose("Quit");
        Assert.True(EngineLoop.IsQuitRequested);

        void Pause()
        {
            if (device == "keyboard")
                Hands.Tap(KeyboardKey.Escape);
            else if (device == "gamepad")
                Hands.Tap(GamepadButtonCode.Start);
            else
                Choose("Open pause");
            UntilShown("Pause");
        }

        void Choose(string button)
        {
            if (device == "mouse")
                World.Click(Hands, button);
            else
                ControlScheme.For(device, World, Hands).Choose(button);
            World.Step(3);
        }
    }

    /// <summary>
    /// Opened straight from its file, before anything is pressed, the level shows the controls that the machine's
    /// devices suggest: the keys at a keyboard with no touchscreen, the on-screen controls wherever a finger may play.
    /// </summary>
    [Theory]
    [InlineData(true, false, "W A S D")]
    [InlineData(true, true, "Drag the <key>stick")]
    [InlineData(false, true, "Drag the <key>stick")]
    public void Opened_from_its_file_the_level_first_shows_the_controls_of_the_devices_attached(
        bool keyboard,
        bool touchscreen,
        string lesson
    )
    {
        if (keyboard)
            _ = Hands.Keyboard;
        if (touchscreen)
            _ = Hands.Touchscreen;
        World.LoadScene("keep/level");
        World.Step(2);

        Assert.Equal(lesson != "W A S D", IsShown("On-screen controls"));
        UntilToast(lesson);
    }

    /// <summary>Enter, or the gamepad's south button, does what the bright button offers.</summary>
    [Theory]
    [InlineData("\"$Signal:pause\"", "Pause", "Resume")]
    [InlineData("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""", "Death", "Try again")]
    [InlineData("""["$Kill:$Find:Captain", "$Signal:captain-defeated"]""", "Ending", "Play again")]
    public void Each_menu_opens_with_its_lead_button_in_focus(string opening, string menu, string lead)
    {
        BeginNewGame();
        Do(opening);
        UntilShown(menu);
        Assert.Equal(lead, UiEventSystem.Current.Menu?.Focused?.SceneObject.Name);
    }

    /// <summary>
    /// Keys or the stick held through a menu's opening, W as he falls or a run on the slant as the captain goes down, move
    /// nothing while they stay down, even as one of two keys is let go or the stick sways between up and aside: the lead
    /// button keeps the focus until a direction is let go and pressed again.
    /// </summary>
    [Theory]
    [InlineData(Dying, "Death", "Try again", "W")]
    [InlineData(Dying, "Death", "Try again", "S")]
    [InlineData(Dying, "Death", "Try again", "stick swaying")]
    [InlineData(Winning, "Ending", "Play again", "W")]
    [InlineData(Winning, "Ending", "Play again", "W A, W let go")]
    [InlineData(Winning, "Ending", "Play again", "stick swaying")]
    public void A_direction_held_through_a_menus_opening_moves_nothing_until_pressed_again(
        string opening,
        string menu,
        string lead,
        string hands
    )
    {
        BeginNewGame();
        KeyboardKey key = hands.StartsWith('S') ? KeyboardKey.S : KeyboardKey.W;
        if (hands.StartsWith("stick"))
            Hands.TiltLeftStick(0.69f, 0.72f);
        else
            Hands.Press(key);
        if (hands.Contains(" A"))
            Hands.Press(KeyboardKey.A);
        World.Run(0.5);
        Do(opening);
        UntilShown(menu);
        World.Run(1);
        for (int sway = 0; sway < 6 && hands.StartsWith("stick"); sway++)
        {
            Hands.TiltLeftStick(sway % 2 == 0 ? 0.72f : 0.69f, sway % 2 == 0 ? 0.69f : 0.72f);
            World.Run(0.2);
            Assert.Equal(lead, UiEventSystem.Current.Menu?.Focused?.SceneObject.Name);
        }
        if (hands.EndsWith("let go"))
            Hands.Release(key);
        World.Run(0.5);
        Assert.Equal(lead, UiEventSystem.Current.Menu?.Focused?.SceneObject.Name);

        // Let go and pressed again, the direction works the menu.
        Hands.TiltLeftStick(0, 0);
        Hands.Release(key);
        Hands.Release(KeyboardKey.A);
        World.Step(2);
        Hands.Tap(KeyboardKey.S);
        World.Step(2);
        Assert.NotEqual(lead, UiEventSystem.Current.Menu?.Focused?.SceneObject.Name);
    }

    private const string Dying = """{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""";
    private const string Winning = """["$Kill:$Find:Captain", "$Signal:captain-defeated"]""";

    /// <summary>
    /// Turning the view with the right button held as he falls, the pointer swept over "Leave for the title" and gave it
    /// the focus, which the jump key then pressed; and a pointer left resting where the menu opened lit the button under
    /// it. Neither points at a button: a drag that began off the buttons, and a still pointer, until it moves on its own.
    /// </summary>
    /// <summary>
    /// One who runs back with S as he falls, lets go and strikes S again and jumps with Space as the menu comes up: those
    /// keys were meant for play, and neither take the focus to "Leave for the title" nor press it. A moment later the
    /// keys work the menu.
    /// </summary>
    [Fact]
    public void Keys_struck_in_play_as_the_death_menu_opens_neither_move_its_focus_nor_press_it()
    {
        BeginNewGame();
        Hands.Press(KeyboardKey.S);
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        UntilShown("Death");
        Hands.Release(KeyboardKey.S);
        World.Step();
        Hands.Tap(KeyboardKey.S);
        World.Step();
        Hands.Tap(KeyboardKey.Space);
        World.Step(2);
        Assert.True(IsShown("Death"), "The death menu was pressed by keys struck as he fell.");
        Assert.Equal("Try again", UiEventSystem.Current.Focused?.SceneObject.Name);

        World.Run(0.5);
        Hands.Tap(KeyboardKey.S);
        World.Step(2);
        Assert.Equal("To the title", UiEventSystem.Current.Focused?.SceneObject.Name);
        Assert.True(UiEventSystem.Current.ShowsFocus);
    }

    [Fact]
    public void Dying_while_dragging_the_view_or_under_a_still_pointer_leaves_the_focus_on_try_again()
    {
        BeginNewGame();
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        UntilShown("Death");
        Vector2 leave = World.ScreenPointOf("To the title");
        Tap("Try again");
        World.Run(1);

        Hands.MoveMouse(leave.X - 300, leave.Y);
        Hands.Press(MouseButtonCode.Right);
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        for (int frame = 0; frame < 240; frame++)
        {
            Hands.MoveMouse(leave.X + 300 * MathF.Sin(frame * 0.2f), leave.Y + 4 * MathF.Cos(frame * 0.5f));
            World.Step();
        }
        Assert.True(IsShown("Death"));
        Assert.Equal("Try again", UiEventSystem.Current.Focused?.SceneObject.Name);
        Assert.False(World.Find<UiWidget>("To the title").IsHovered);

        // Let go, the pointer rests on the button; moved, it points at it again.
        Hands.Release(MouseButtonCode.Right);
        World.Step(2);
        Assert.Equal("Try again", UiEventSystem.Current.Focused?.SceneObject.Name);
        Hands.MoveMouse(leave.X + 5, leave.Y);
        World.Step(2);
        Assert.Equal("To the title", UiEventSystem.Current.Focused?.SceneObject.Name);

        // Put down where the button will be before he falls, the pointer does not point at it when the menu opens.
        Tap("Try again");
        World.Run(1);
        Hands.MoveMouse(leave.X, leave.Y);
        World.Step(2);
        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        UntilShown("Death");
        Assert.Equal("Try again", UiEventSystem.Current.Focused?.SceneObject.Name);
        Assert.False(World.Find<UiWidget>("To the title").IsHovered);
    }

    [Fact]
    public void Escape_closes_one_menu_at_a_time_and_does_not_pause_again()
    {
        BeginNewGame();
        Tap("Open pause", "Open settings");
        foreach (bool staysPaused in (bool[])[true, false])
        {
            Hands.Tap(KeyboardKey.Escape);
            World.Step(3);
            Assert.Equal((false, staysPaused), (IsShown("Settings"), IsShown("Pause")));
        }
    }

    [Fact]
    public void A_setting_chosen_on_the_title_holds_in_the_level_after_a_restart()
    {
        Boot();
        Tap("Decline", "Open settings", "Low", "Done");
        Boot();
        Tap("Play");
        UntilIn("keep/level");
        Assert.Equal(UpscalingLevel.Performance, Camera.Main!.SceneObject.Get<UpscalingPass>()!.Level);
    }

    [Fact]
    public void Analytics_start_only_after_a_yes_which_is_asked_for_once_and_can_be_taken_back()
    {
        Boot();
        World.Run(0.5);
        Assert.False(FirebaseAnalyticsService.IsInitialized);
        Tap("Allow");

        Assert.Equal(1, EntriesAfterPlaying());
        Boot();
        Tap("Privacy", "Decline");
        Assert.Equal(1, EntriesAfterPlaying());
        Assert.False(FirebaseAnalyticsService.IsInitialized);

        int EntriesAfterPlaying()
        {
            Boot();
            Tap("Play");
            UntilIn("keep/level");
            return Analytics.ReadLog().Count(line => line.Name == "keep_entered");
        }
    }

    [Fact]
    public void Every_yard_is_on_the_title_and_has_a_way_back()
    {
        World.With("keep/title-view", """{ "tag": "MainCamera", "components": ["Camera"] }""");
        Boot();
        Tap("Decline");
        foreach (
            string yard in Content.Paths.Where(path => path.StartsWith("yards/") && Content.IsScene(path)).ToList()
        )
        {
            foreach (Action leave in (Action[])[() => Tap("Leave"), () => Hands.Tap(KeyboardKey.Escape)])
            {
                Tap("Practice yards", $"Yards/Panel/{yard["yards/".Length..]}");
                UntilIn(yard);
                leave();
                UntilIn("title");
            }
        }
    }
}
