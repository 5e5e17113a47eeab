/*
 * Keeps a table of open gamepads by SDL's joystick id, and routes each gamepad event to the one it
 * names. Plugging in opens the handle and adds or reconnects an input device; unplugging closes
 * the handle and disconnects the device, but its name is remembered for a return. Before each
 * update of the input queue the motors of all open gamepads are driven, with a least speed while a
 * vibration lasts. Disposal undoes the event subscriptions made in the constructor.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Follows gamepads as they are plugged in and out. Those present at start-up arrive as plug-in events too.</summary>
internal sealed unsafe class DesktopGamepads : IDisposable
{
    private const float VIBRATION_SECONDS = 0.4f;
    private const float VIBRATION_SPEED = 0.6f;

    private readonly Dictionary<SDL_JoystickID, DesktopGamepad> m_Gamepads = [];
    /// <summary>
    /// One entry for each gamepad unplugged and not yet back; two of the same name make two
    /// entries.
    /// </summary>
    private readonly List<string> m_UnpluggedNames = [];
    private readonly bool m_IsAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    /// <summary>
    /// A new request restarts the spell rather than adding to it: asked for at 10.0 and again at
    /// 10.2, it ends at 10.6.
    /// </summary>
    private float m_VibratesUntil;

    public DesktopGamepads()
    {
        InputQueue.EventBeforeUpdate += DriveMotors;
        Screen.EventVibrate += Vibrate;
    }

    public void Handle(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Plug(news.gdevice.which);
                break;

            // The guard takes the gamepad out of the table, so a removal for an id that was never
            // opened does nothing.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when m_Gamepads.Remove(news.gdevice.which, out var gamepad):
                m_UnpluggedNames.Add(gamepad.Device.DisplayName);
                gamepad.Dispose();
                InputDevices.Disconnect(gamepad.Device);
                break;

            case SDL_EventType.SDL_EVENT_GAMEPAD_REMAPPED
                when m_Gamepads.TryGetValue(news.gdevice.which, out var gamepad):
                InputDevices.ReportConfigurationChange(gamepad.Device);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Events of a gamepad that is not in the table are dropped.
                m_Gamepads.GetValueOrDefault(news.gbutton.which)?.SetButton(news.gbutton.Button, news.gbutton.down);
                break;

            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                m_Gamepads.GetValueOrDefault(news.gaxis.which)?.SetAxis(news.gaxis.Axis, news.gaxis.value);
                break;
        }
    }

    public void Dispose()
    {
        // The handlers go first, so that no update drives a closed handle; the handles are closed
        // before their subsystem quits.
        InputQueue.EventBeforeUpdate -= DriveMotors;
        Screen.EventVibrate -= Vibrate;
        foreach (DesktopGamepad gamepad in m_Gamepads.Values)
            gamepad.Dispose();
        m_Gamepads.Clear();
        if (m_IsAvailable)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void Plug(SDL_JoystickID id)
    {
        // A repeated plug-in event must not open a second handle or add a second device.
        if (m_Gamepads.ContainsKey(id))
            return;

        SDL_Gamepad* handle = SDL_OpenGamepad(id);
        if (handle == null)
        {
            Log.Warning($"A gamepad could not be opened: {SDL_GetError()}");
            return;
        }

        string name = SDL_GetGamepadName(handle) ?? GamepadDevice.LAYOUT;
        // SDL gives a returning gamepad a new id, so it is known again by name; Remove uses up a
        // single entry.
        InputDevice device = m_UnpluggedNames.Remove(name)
            ? InputDevices.Reconnect(GamepadDevice.LAYOUT, name, name)
            : InputDevices.Add(GamepadDevice.LAYOUT, name, name);
        m_Gamepads[id] = new DesktopGamepad(handle, (GamepadDevice)device);
    }

    /// <summary>A desktop cannot shake, so the gamepads do it in the phone's stead.</summary>
    private void Vibrate() => m_VibratesUntil = FrameClock.RealTime + VIBRATION_SECONDS;

    private void DriveMotors()
    {
        foreach (DesktopGamepad gamepad in m_Gamepads.Values)
            gamepad.DriveMotors(FrameClock.RealTime < m_VibratesUntil ? VIBRATION_SPEED : 0f);
    }
}
