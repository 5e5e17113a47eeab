/*
 * Sorts SDL's events by kind and passes them to the keyboard, mouse, touchscreen or gamepad
 * objects, which set the state of the engine's input devices. Start creates these and must run
 * before Handle, since adding devices needs a booted engine. Positions in the window are converted
 * to screen coordinates on the way, except for fingers, which the touchscreens convert themselves.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Feeds the window's keyboard, mouse, fingers and gamepads to the input system.</summary>
internal sealed class DesktopInput(GameWindow window) : IDesktopFeature
{
    private DeviceFeed<KeyboardDevice> m_Keyboard = null!;
    private MouseFeed m_Mouse = null!;
    private DesktopTouchscreens m_Touchscreens = null!;
    /// <summary>
    /// Null until Start, and checked on disposal, because a failed boot disposes the features
    /// without starting them.
    /// </summary>
    private DesktopGamepads? m_Gamepads;

    public void Start()
    {
        m_Keyboard = new((KeyboardDevice)InputDevices.Add(KeyboardDevice.LAYOUT));
        m_Mouse = new MouseFeed();
        m_Touchscreens = new DesktopTouchscreens();
        m_Gamepads = new DesktopGamepads();

        // The click that brings the window to the front counts too, and only the engine turns a mouse into a finger.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Otherwise SDL would report a touch a second time, as a mouse event.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
    }

    public void Handle(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Keys that KeyMap does not know are dropped here.
                if (KeyMap.Find(news.key.scancode) is var key and not KeyboardKey.None)
                    m_Keyboard.Set(m_Keyboard.Device[key], news.key.down);
                break;

            case SDL_EventType.SDL_EVENT_KEYMAP_CHANGED:
                InputDevices.ReportConfigurationChange(m_Keyboard.Device);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // A movement has no origin, so the converted zero point is subtracted: this
                // cancels any offset in the conversion and keeps its scale and direction. If Y
                // were flipped as 1080 - y, a motion of 10 down would give 1070 - 1080 = -10.
                Vector2 delta = window.ToScreen(news.motion.xrel, news.motion.yrel) - window.ToScreen(0f, 0f);
                m_Mouse.Move(window.ToScreen(news.motion.x, news.motion.y), delta);
                break;

            // Buttons outside FindButton's five give null and change nothing.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (FindButton(news.button.Button) is { } button)
                    m_Mouse.SetButton(button, news.button.down, window.ToScreen(news.button.x, news.button.y));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                m_Mouse.Scroll(new Vector2(news.wheel.x, news.wheel.y));
                break;

            // SDL numbers down, up, motion and cancelled in a row, so the range covers all four.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN
            and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                m_Touchscreens.Handle(news.tfinger);
                break;

            default:
                // Everything else goes to the gamepads, which pick out their own events.
                m_Gamepads?.Handle(news);
                break;
        }
    }

    public void Dispose() => m_Gamepads?.Dispose();

    private static MouseButtonCode? FindButton(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButtonCode.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButtonCode.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButtonCode.Middle,
            SDLButton.SDL_BUTTON_X1 => MouseButtonCode.Back,
            SDLButton.SDL_BUTTON_X2 => MouseButtonCode.Forward,
            _ => null,
        };
}
