/*
 * Drives buttons, a slider and a menu with simulated mouse, touch, keyboard and gamepad input, and
 * checks the clicks and values that result. The constructor spawns one canvas for each test, has
 * every button it finds add its name to m_Clicks, and steps once. The tests then alternate between
 * changing m_Input and stepping m_World, since input takes effect as frames run. The order of
 * names in m_Clicks is therefore the order in which the clicks came.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class UiWidgetTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Input = new();
    private readonly List<string> m_Clicks = [];

    public UiWidgetTests()
    {
        m_World.Spawn(
            """
            { "template": "ui/canvas", "children": [
              { "name": "Hud", "template": "ui/button", "components": ["UiRect:TopLeft"] },
              { "name": "Menu", "template": "ui/panel", "components": [{ "$type": "UiMenu", "back": "@Back" }, "UiGroup"], "children": [
                { "name": "Play", "template": "ui/button" },
                { "name": "Locked", "template": "ui/button", "components": [{ "$type": "UiButton", "interactable": false }] },
                { "name": "Volume", "template": "ui/slider", "components": [{ "$type": "UiSlider", "maximum": 10, "step": 1, "value": 5 }] },
                { "name": "Back", "template": "ui/button" } ] },
              { "name": "Veil", "active": false, "components": ["UiRect:Fill", "UiImage"] } ] }
            """
        );
        foreach (UiButton button in Scenes.FindAll<UiButton>())
            button.EventClick += () => m_Clicks.Add(button.Name);
        m_World.Step();
    }

    private UiSlider Volume => m_World.Find<UiSlider>("Volume");

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Mouse_finger_and_mouse_as_finger_each_click_once_even_with_time_stopped()
    {
        // With the time scale at zero, a click that waited on scaled time would not arrive.
        FrameClock.TimeScale = 0;
        m_World.Click(m_Input, "Play");
        m_World.Tap(m_Input, "Hud");
        // Switched on only now, so "Play" is clicked by a plain mouse and "Back" by a mouse that
        // acts as a finger.
        TouchSimulation.Enable();
        m_World.Click(m_Input, "Back");
        m_World.Step(3);

        Assert.Equal(["Play", "Hud", "Back"], m_Clicks);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("is cancelled")]
    [InlineData("is covered")]
    [InlineData("is locked by its group")]
    [InlineData("is destroyed")]
    public void A_press_gives_no_click_when_it(string mishap)
    {
        UiButton play = m_World.Find<UiButton>("Play");
        Vector2 point = m_World.ScreenPointOf("Play");
        TestFinger finger = m_Input.Touch(point.X, point.Y);
        m_World.Step();
        // Proves that the press had begun; without it, an empty click list at the end could mean
        // that the touch had missed.
        Assert.True(play.IsPressed);

        Action happen = mishap switch
        {
            "slides off" => () => finger.MoveTo(5, 5),
            "is cancelled" => finger.Cancel,
            "is covered" => () => m_World.Find("Veil").SetActive(true),
            "is locked by its group" => () => m_World.Find<UiGroup>("Menu").Interactable = false,
            _ => play.SceneObject.Destroy,
        };
        happen();
        // The mishap gets a frame of its own before the finger lifts, so the release meets a
        // button that has already lost its press.
        m_World.Step();
        finger.Lift();
        m_World.Step(2);

        Assert.Empty(m_Clicks);
        Assert.False(play.IsPressed);
    }

    [Fact]
    public void One_finger_drags_a_slider_past_its_end_while_another_taps_a_button()
    {
        List<float> changes = [];
        Volume.EventChange += changes.Add;
        Vector2 handle = m_World.ScreenPointOf("Handle");
        float trackWidth = m_World.Find<UiRect>("Track").Size.X;

        // The handle stands at 5 of 10, the middle of the track. A touch 0.31 of the width to its
        // left means 5 - 3.1 = 1.9, which the step of 1 rounds to 2.
        TestFinger finger = m_Input.Touch(handle.X - trackWidth * 0.31f, handle.Y);
        m_World.Tap(m_Input, "Hud");
        // Far beyond the right end and off the track's height: the drag still holds the slider,
        // and the value stops at its maximum of 10.
        finger.MoveTo(1270, 10);
        m_World.Step(3);

        Assert.Equal([2f, 10f], changes);
        Assert.Equal(["Hud"], m_Clicks);
        // From the middle, where value 5 had put it, the handle has moved half a track width to
        // the end.
        Assert.Equal(handle.X + trackWidth / 2, m_World.ScreenPointOf("Handle").X, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_menu_works_with_the_keyboard_or_the_gamepad_alone(bool usesGamepad)
    {
        // Presses and releases one control with a frame after each, so that each call is a full
        // stroke and the next one counts as new.
        void Hit(KeyboardKey key, GamepadButtonCode button)
        {
            (usesGamepad ? () => m_Input.Press(button) : (Action)(() => m_Input.Press(key)))();
            m_World.Step();
            (usesGamepad ? () => m_Input.Release(button) : (Action)(() => m_Input.Release(key)))();
            m_World.Step();
        }

        // The focus starts on Play, which is clicked. Down skips Locked and reaches Volume, left
        // takes 5 to 4, and two more downs pass Back and wrap round to Play for the second click.
        // Escape or East clicks Back through the menu's "back" field, and the last stroke finds
        // the menu inactive and clicks nothing.
        Hit(KeyboardKey.Enter, GamepadButtonCode.South);
        Hit(KeyboardKey.DownArrow, GamepadButtonCode.DpadDown);
        Hit(KeyboardKey.LeftArrow, GamepadButtonCode.DpadLeft);
        Hit(KeyboardKey.DownArrow, GamepadButtonCode.DpadDown);
        Hit(KeyboardKey.DownArrow, GamepadButtonCode.DpadDown);
        Hit(KeyboardKey.Space, GamepadButtonCode.South);
        Hit(KeyboardKey.Escape, GamepadButtonCode.East);
        m_World.Find("Menu").SetActive(false);
        Hit(KeyboardKey.Space, GamepadButtonCode.South);

        Assert.Equal(["Play", "Play", "Back"], m_Clicks);
        Assert.Equal(4, Volume.Value);
    }

    /// <summary>A player who runs when a menu opens, such as the one at his death, keeps the focus where it opened.</summary>
    [Theory]
    [InlineData("key")]
    [InlineData("stick")]
    public void A_direction_held_from_before_the_menu_opened_steps_nothing_until_it_is_let_go(string device)
    {
        m_World.Find("Menu").SetActive(false);
        Action hold = device == "key" ? () => m_Input.Press(KeyboardKey.D) : () => m_Input.TiltLeftStick(0.9f, 0f);
        Action letGo = device == "key" ? () => m_Input.Release(KeyboardKey.D) : () => m_Input.TiltLeftStick(0f, 0f);
        hold();
        m_World.Run(1);
        m_World.Find("Menu").SetActive(true);
        m_World.Find<UiMenu>("Menu").Focused = Volume;
        // Long enough for a held direction to have stepped, had it been counted from the opening.
        m_World.Run(0.8);
        Assert.Equal(5, Volume.Value);

        letGo();
        m_World.Step();
        hold();
        // Short enough for a fresh press to give its first step, 5 to 6, and no repeat.
        m_World.Run(0.2);
        Assert.Equal(6, Volume.Value);
    }

    [Fact]
    public void A_held_stick_steps_once_and_repeats_after_a_pause()
    {
        m_World.Find<UiMenu>("Menu").Focused = Volume;
        // The slight upward tilt must not move the focus off the slider; the larger axis decides.
        m_Input.TiltLeftStick(0.9f, 0.2f);
        m_World.Run(0.3);
        Assert.Equal(6, Volume.Value);

        // After one second in all, repeats have taken the value from 6 to its maximum, where it
        // stays.
        m_World.Run(0.7);
        Assert.Equal(10, Volume.Value);
    }
}
