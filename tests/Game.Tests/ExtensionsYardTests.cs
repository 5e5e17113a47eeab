/*
 * Plays the extensions yard: its errands, target marks, settings panel, and layout at several
 * window sizes. The constructor opens the scene, and the tests then press keys or click widgets by
 * name and wait for toasts or for a state to come about. AssertInForce measures the frame rate
 * from the world's clock and reads the render scale and master volume beside it. Settings must
 * outlive a restart, after which Open loads the scene afresh.
 */
using Zorvane.Runtime.Toasts;

namespace Zorvane.Tests.GameTests;

public sealed class ExtensionsYardTests : IDisposable
{
    /// <summary>
    /// Frames of 0.005 seconds would run at 200 a second, well above the limits of 30, 60 and 120,
    /// so a limiter's effect can be measured.
    /// </summary>
    private readonly TestWorld m_World = new() { FrameTime = 0.005 };
    private readonly TestInput m_Hands = new();

    public ExtensionsYardTests() => Open();

    private static Character Player => Character.Player!;

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_three_errands_can_be_done(bool onTheGamepad)
    {
        // Lets both runs share one script, with the key or the button for the same action.
        void Press(KeyboardKey key, GamepadButtonCode button)
        {
            if (onTheGamepad)
                m_Hands.Tap(button);
            else
                m_Hands.Tap(key);
        }

        UntilToast("Three errands");
        Press(KeyboardKey.F, GamepadButtonCode.South);
        UntilToast("The water has put the fire out");
        UntilToast("An errand is done: put out the fire.");
        Assert.False(m_World.Find("Brazier/Fire").IsActive);
        // On the gamepad the pump is worked by the South button, so the press must be used up
        // there and not make him jump as well.
        Assert.True(Player.Driver.Mover.IsGrounded, "the press that works the pump is no jump");

        Press(KeyboardKey.R, GamepadButtonCode.RightShoulder);
        // Drinking is tried before anything is brewed, to see that it is refused with a toast.
        UntilToast("No potion");
        Press(KeyboardKey.B, GamepadButtonCode.RightTrigger);
        m_World.Until("the bar is half full", () => m_World.Find<UiImage>("Brew/Fill").FillAmount > 0.5f);
        UntilToast("A potion is ready");
        Press(KeyboardKey.R, GamepadButtonCode.RightShoulder);
        m_World.Until("the health slides up", () => m_World.Find<UiSlider>("Health").Value == 65f);
        UntilToast("An errand is done: drink a potion.");

        UiImage indicator = m_World.Find<UiImage>("Indicator");
        // The middle of a screen 1280 wide, so the indicator points straight ahead and holding W
        // leads to the last errand.
        Assert.Equal(640f, m_World.ScreenPointOf("Indicator").X, 2f);
        m_Hands.Press(KeyboardKey.W);
        UntilToast("All three errands are done");
        Assert.True(indicator.IsDestroyed);
    }

    [Fact]
    public void The_dummies_are_marked_while_the_player_stands_among_them()
    {
        Player.Driver.PlaceFeet(m_World.Find("Dummies").Transform.Position);
        // The marks are counted by their Rotate components, one on each marked dummy.
        m_World.Until("all five are marked", () => Scenes.FindAll<Rotate>().Count == 5);
        Assert.Equal(5, Player.Combat.Targets.Candidates.Count);

        m_Hands.Press(KeyboardKey.W);
        m_World.Until("none is", () => Scenes.FindAll<Rotate>().Count == 0);
    }

    [Fact]
    public void Settings_chosen_in_a_pause_hold_at_once_and_after_a_restart()
    {
        AssertInForce(rate: 60, scale: 1f, volume: 1f);

        // However far a slow spell has left the limiter behind.
        m_World.Time.Seconds += 60;
        // With game time stopped, the panel must still open, take clicks and put its choices into
        // force.
        FrameClock.TimeScale = 0f;
        m_World.Click(m_Hands, "Open settings");
        m_World.Click(m_Hands, "frameRate/30");
        m_World.Click(m_Hands, "quality/Low");
        // A click in the middle of the slider sets it to half, hence the volume of 0.5 below.
        m_World.Click(m_Hands, "Volume");
        AssertInForce(rate: 30, scale: 0.5f, volume: 0.5f);
        m_Hands.Tap(KeyboardKey.Escape);
        m_World.Until("the panel closes", () => !m_World.Find("Settings").IsActive);

        m_World.Restart();
        Open();
        AssertInForce(rate: 30, scale: 0.5f, volume: 0.5f);
        // New input for the new run; the slider is read before anything is changed, to see that
        // the panel shows the stored volume.
        TestInput hands = new();
        m_World.Click(hands, "Open settings");
        Assert.Equal(0.5f, m_World.Find<UiSlider>("Volume").Value);
        m_World.Click(hands, "frameRate/No limit");
        // Without a limit the rate is that of the bare frames, 1 / 0.005 = 200.
        AssertInForce(rate: 200, scale: 0.5f, volume: 0.5f);
    }

    /// <summary>
    /// The yard turns the screen upright, and a desktop too low to hold that at full size makes the window small;
    /// the card, the status and the toasts still read there, and none lies on another or off the screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(405, 720)]
    public void The_yards_words_read_and_keep_apart_at_any_window_size(int width, int height)
    {
        Screen.Resize(width, height);
        m_World.Step();
        m_Hands.Tap(KeyboardKey.F);
        UntilToast("An errand is done");
        m_World.Until("two toasts are up", () => Scenes.FindAll<ToastUI>().Count >= 2, 3);
        m_World.Run(0.3);

        // The card is reached from its "Leave" part, two parents up and then down to "Body".
        UiText body = m_World.Find("Leave").Transform.Parent!.Parent!.FindBelow("Body")!.SceneObject.Get<UiText>()!;
        // The size in real pixels: a font of 24 on a canvas scaled by 0.5 gives 12, which just
        // passes.
        float letters = body.FontSize * Canvas.Above(body.Transform)!.ScaleFactor;
        Assert.True(letters >= 12f, $"The card's words are {letters:0.0} px at {width} x {height}.");

        UiBounds screen = new(Vector2.Zero, Screen.Size);
        (string Name, UiBounds Drawn)[] parts =
        [
            ("the card", TestUi.DrawnOnScreen(body.Transform.Parent!.SceneObject)),
            ("the status", TestUi.DrawnOnScreen(m_World.Find("Status"))),
            ("the settings button", TestUi.DrawnOnScreen(m_World.Find("Open settings"))),
            ("the toasts", TestUi.DrawnOnScreen(m_World.Find("Toasts"))),
        ];
        // Toasts with no drawn area would pass the overlap check below without proving anything.
        Assert.True(parts[3].Drawn.Size.X > 0f, "No toast is drawn.");
        foreach (var (name, drawn) in parts)
            Assert.True(TestUi.Holds(screen, drawn), $"{name} lies off the screen at {width} x {height}: {drawn}.");
        // Starting j after i compares each pair once, six pairs for the four parts.
        for (int i = 0; i < parts.Length; i++)
        for (int j = i + 1; j < parts.Length; j++)
            Assert.False(
                TestUi.Overlap(parts[i].Drawn, parts[j].Drawn),
                $"{parts[i].Name} lies on {parts[j].Name} at {width} x {height}: {parts[i].Drawn}, {parts[j].Drawn}."
            );
    }

    /// <summary>The settings open with the keys on the rate in force, where a player who only looks finds it.</summary>
    [Fact]
    public void The_settings_open_with_the_focus_on_the_frame_rate_in_force()
    {
        m_Hands.Tap(KeyboardKey.O);
        m_World.Until("the panel opens", () => m_World.Find("Settings").IsActive);
        m_World.Step(2);
        Assert.Same(m_World.Find<UiWidget>("frameRate/60"), UiEventSystem.Current.Focused);

        // Choosing another rate and reopening shows that the focus follows the setting and is not
        // fixed on one button.
        m_World.Click(m_Hands, "frameRate/120");
        m_Hands.Tap(KeyboardKey.Escape);
        m_World.Until("the panel closes", () => !m_World.Find("Settings").IsActive);
        m_Hands.Tap(KeyboardKey.O);
        m_World.Until("the panel opens again", () => m_World.Find("Settings").IsActive);
        m_World.Step(2);
        Assert.Same(m_World.Find<UiWidget>("frameRate/120"), UiEventSystem.Current.Focused);

        // Moving on from there goes along the row as before.
        m_Hands.Tap(KeyboardKey.RightArrow);
        m_World.Step(2);
        Assert.Same(m_World.Find<UiWidget>("frameRate/No limit"), UiEventSystem.Current.Focused);
    }

    private void Open()
    {
        m_World.LoadScene("yards/extensions");
        m_World.Step();
    }

    /// <summary>
    /// Three steps let a new limit settle, then ten are timed: at 60 a second they take a sixth of
    /// a second, and 10 divided by that gives the rate back.
    /// </summary>
    private void AssertInForce(double rate, float scale, float volume)
    {
        m_World.Step(3);
        double start = m_World.Time.Seconds;
        m_World.Step(10);
        Assert.Equal(rate, 10 / (m_World.Time.Seconds - start), 0.1);
        Assert.Equal((scale, volume), (Quality.Scaling!.RenderScale, SoundSettings.Instance[SoundChannel.Master]));
    }

    /// <summary>
    /// Looks through the toasts that are up at that moment, so an older one still showing does not
    /// hide the one waited for.
    /// </summary>
    private void UntilToast(string text) =>
        m_World.Until(
            $"a toast says '{text}'",
            () =>
                Scenes.FindAll<ToastUI>().Any(toast => toast.SceneObject.GetInChildren<UiText>()!.Text.Contains(text)),
            seconds: 3
        );
}
