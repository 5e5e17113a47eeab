/*
 * Translates SDL's scan codes into the engine's keyboard keys with a single stateless switch. Runs
 * of neighbouring codes are mapped by their distance from the first of the run, and the remaining
 * keys one by one. A code without an entry gives KeyboardKey.None, which DesktopInput takes as a
 * sign to ignore the event, so a key has no effect in the game until it is listed here.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Zorvane.Desktop;

/// <summary>Scan codes name a key's place rather than its label, so "w" is the forward key on every keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges hold only while KeyboardKey lists its members in the same unbroken order as SDL
    /// does; reordering that enum would silently mix up keys. SDL puts 0 after 9, so Digit0 has to
    /// follow Digit9: the code for 5 lies four after that for 1 and gives Digit1 + 4 = Digit5, and
    /// the code for 0 lies nine after it. F1 to F12 and F13 to F24 are two ranges because SDL's
    /// codes leave a gap between them. The keypad's 0 is matched on its own, outside the range from
    /// 1 to 9.
    /// </summary>
    public static KeyboardKey Find(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => KeyboardKey.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => KeyboardKey.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => KeyboardKey.F1 + (code - SDL_SCANCODE_F1),
            >= SDL_SCANCODE_F13 and <= SDL_SCANCODE_F24 => KeyboardKey.F13 + (code - SDL_SCANCODE_F13),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => KeyboardKey.Numpad1 + (code - SDL_SCANCODE_KP_1),
            SDL_SCANCODE_KP_0 => KeyboardKey.Numpad0,
            SDL_SCANCODE_KP_ENTER => KeyboardKey.NumpadEnter,
            SDL_SCANCODE_KP_DIVIDE => KeyboardKey.NumpadDivide,
            SDL_SCANCODE_KP_MULTIPLY => KeyboardKey.NumpadMultiply,
            SDL_SCANCODE_KP_PLUS => KeyboardKey.NumpadPlus,
            SDL_SCANCODE_KP_MINUS => KeyboardKey.NumpadMinus,
            SDL_SCANCODE_KP_PERIOD => KeyboardKey.NumpadPeriod,
            SDL_SCANCODE_KP_EQUALS => KeyboardKey.NumpadEquals,
            SDL_SCANCODE_SPACE => KeyboardKey.Space,
            SDL_SCANCODE_RETURN => KeyboardKey.Enter,
            SDL_SCANCODE_TAB => KeyboardKey.Tab,
            SDL_SCANCODE_GRAVE => KeyboardKey.Backquote,
            SDL_SCANCODE_APOSTROPHE => KeyboardKey.Quote,
            SDL_SCANCODE_SEMICOLON => KeyboardKey.Semicolon,
            SDL_SCANCODE_COMMA => KeyboardKey.Comma,
            SDL_SCANCODE_PERIOD => KeyboardKey.Period,
            SDL_SCANCODE_SLASH => KeyboardKey.Slash,
            SDL_SCANCODE_BACKSLASH => KeyboardKey.Backslash,
            SDL_SCANCODE_LEFTBRACKET => KeyboardKey.LeftBracket,
            SDL_SCANCODE_RIGHTBRACKET => KeyboardKey.RightBracket,
            SDL_SCANCODE_MINUS => KeyboardKey.Minus,
            SDL_SCANCODE_EQUALS => KeyboardKey.Equals,
            SDL_SCANCODE_LSHIFT => KeyboardKey.LeftShift,
            SDL_SCANCODE_RSHIFT => KeyboardKey.RightShift,
            SDL_SCANCODE_LALT => KeyboardKey.LeftAlt,
            SDL_SCANCODE_RALT => KeyboardKey.RightAlt,
            SDL_SCANCODE_LCTRL => KeyboardKey.LeftCtrl,
            SDL_SCANCODE_RCTRL => KeyboardKey.RightCtrl,
            SDL_SCANCODE_LGUI => KeyboardKey.LeftMeta,
            SDL_SCANCODE_RGUI => KeyboardKey.RightMeta,
            SDL_SCANCODE_APPLICATION => KeyboardKey.ContextMenu,
            SDL_SCANCODE_ESCAPE => KeyboardKey.Escape,
            SDL_SCANCODE_LEFT => KeyboardKey.LeftArrow,
            SDL_SCANCODE_RIGHT => KeyboardKey.RightArrow,
            SDL_SCANCODE_UP => KeyboardKey.UpArrow,
            SDL_SCANCODE_DOWN => KeyboardKey.DownArrow,
            SDL_SCANCODE_BACKSPACE => KeyboardKey.Backspace,
            SDL_SCANCODE_PAGEDOWN => KeyboardKey.PageDown,
            SDL_SCANCODE_PAGEUP => KeyboardKey.PageUp,
            SDL_SCANCODE_HOME => KeyboardKey.Home,
            SDL_SCANCODE_END => KeyboardKey.End,
            SDL_SCANCODE_INSERT => KeyboardKey.Insert,
            SDL_SCANCODE_DELETE => KeyboardKey.Delete,
            SDL_SCANCODE_CAPSLOCK => KeyboardKey.CapsLock,
            SDL_SCANCODE_NUMLOCKCLEAR => KeyboardKey.NumLock,
            SDL_SCANCODE_PRINTSCREEN => KeyboardKey.PrintScreen,
            SDL_SCANCODE_SCROLLLOCK => KeyboardKey.ScrollLock,
            SDL_SCANCODE_PAUSE => KeyboardKey.Pause,
            SDL_SCANCODE_NONUSBACKSLASH => KeyboardKey.Oem1,
            _ => KeyboardKey.None,
        };
}
