/*
 * Makes a touchscreen device for each SDL touch device, at start-up or at its first finger event,
 * and reports fingers to it in screen coordinates counted from the bottom.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>One touchscreen device to each real screen. Touch pads are left out: they already move the mouse.</summary>
internal sealed class DesktopTouchscreens
{
    /// <summary>
    /// A null value marks a touch pad, so that it is looked up once and then ignored.
    /// </summary>
    private readonly Dictionary<SDL_TouchID, TouchscreenDevice?> m_Screens = [];

    public DesktopTouchscreens()
    {
        using SDLArray<SDL_TouchID>? present = SDL_GetTouchDevices();
        // With no list the comparison with null is false, and the loop does not run.
        for (int i = 0; i < present?.Count; i++)
            FindOrAdd(present[i]);
    }

    /// <summary>
    /// On a screen of 1920 by 1080, a finger at (0.25, 0.1) is reported at (480, 972).
    /// </summary>
    public void Handle(in SDL_TouchFingerEvent news)
    {
        FingerPhase phase = news.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => FingerPhase.Began,
            SDL_EventType.SDL_EVENT_FINGER_UP => FingerPhase.Ended,
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => FingerPhase.Cancelled,
            _ => FingerPhase.Moved,
        };

        // Fingers come as fractions of the window, counted from its top.
        Vector2 screenPosition = new Vector2(news.x, 1f - news.y) * Screen.Size;
        FindOrAdd(news.touchID)?.Report((long)news.fingerID, phase, screenPosition);
    }

    private TouchscreenDevice? FindOrAdd(SDL_TouchID id)
    {
        if (m_Screens.TryGetValue(id, out TouchscreenDevice? screen))
            return screen;

        bool isPad =
            SDL_GetTouchDeviceType(id)
            is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
                or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;
        return m_Screens[id] = isPad
            ? null
            : (TouchscreenDevice)InputDevices.Add(TouchscreenDevice.LAYOUT, displayName: SDL_GetTouchDeviceName(id));
    }
}
