/*
 * Turns the events of one opened SDL gamepad into values on its input device, and the device's
 * motor speeds into rumble. Button and axis readings arrive one at a time through SetButton and
 * SetAxis and go on through a shared feed; a stick's two axes are remembered between events,
 * because the dead zone works on the whole tilt. DriveMotors has to be called again and again
 * while the motors run. The object owns the SDL handle and closes it on disposal.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>One real gamepad: its sticks and buttons go in, the device's motor speeds come out.</summary>
internal sealed unsafe class DesktopGamepad(SDL_Gamepad* handle, GamepadDevice device) : IDisposable
{
    /// <summary>Rumble is asked for in short spells and renewed, so it dies away should the game hang.</summary>
    private const uint RUMBLE_MILLISECONDS = 1000;

    private readonly DeviceFeed<GamepadDevice> m_Feed = new(device);
    private Vector2 m_LeftStick;
    private Vector2 m_RightStick;
    /// <summary>
    /// The speeds last sent to the device, kept so that the change to zero is sent once.
    /// </summary>
    private Vector2 m_MotorSpeeds;

    public GamepadDevice Device => m_Feed.Device;

    /// <summary>
    /// Buttons that FindButton has no code for are ignored.
    /// </summary>
    public void SetButton(SDL_GamepadButton button, bool isPressed)
    {
        if (FindButton(button) is { } code)
            m_Feed.Set(Device[code], isPressed);
    }

    public void SetAxis(SDL_GamepadAxis axis, short reading)
    {
        // A short reaches from -32768 to 32767, so the lowest reading would come out just below -1
        // without the limit.
        float value = MathF.Max(-1f, reading / (float)short.MaxValue);
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                m_LeftStick.X = value;
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts a stick's Y downwards, while the input device takes up as positive.
                m_LeftStick.Y = -value;
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX:
                m_RightStick.X = value;
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                m_RightStick.Y = -value;
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                m_Feed.Set(Device[GamepadButtonCode.LeftTrigger], value);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                m_Feed.Set(Device[GamepadButtonCode.RightTrigger], value);
                break;
        }
        // An event carries one axis only, so both sticks are sent whole from the remembered
        // halves, even after a trigger moved.
        m_Feed.Set(Device.LeftStick, WithoutDrift(m_LeftStick));
        m_Feed.Set(Device.RightStick, WithoutDrift(m_RightStick));
    }

    /// <param name="least">A speed for both motors, whatever the device asks for.</param>
    public void DriveMotors(float least)
    {
        Vector2 speeds = Vector2.Max(Device.MotorSpeeds, new Vector2(least));
        // Nothing is sent while the motors rest, but the first zero after a rumble passes, which
        // stops them at once rather than when the spell runs out.
        if (speeds == Vector2.Zero && m_MotorSpeeds == Vector2.Zero)
            return;

        m_MotorSpeeds = speeds;
        // SDL takes 16-bit levels, the low-frequency motor first: a speed of 0.6 becomes 39321.
        Vector2 levels = m_MotorSpeeds * ushort.MaxValue;
        SDL_RumbleGamepad(handle, (ushort)levels.X, (ushort)levels.Y, RUMBLE_MILLISECONDS);
    }

    public void Dispose() => SDL_CloseGamepad(handle);

    /// <summary>Devices apply no dead zone, and a real stick never quite rests, so it is taken off here.</summary>
    private static Vector2 WithoutDrift(Vector2 stick)
    {
        float tilt = stick.Length();
        if (tilt <= InputDefaults.DeadZoneMin)
            return Vector2.Zero;

        // The tilt between the two limits is stretched over 0 to 1, so that the stick starts from
        // zero at the dead zone's edge instead of jumping. With limits of 0.2 and 0.9, a tilt of
        // 0.55 would give 0.35 / 0.7 = 0.5. The floor under the span avoids a division by zero if
        // the limits are equal.
        float span = MathF.Max(InputDefaults.DeadZoneMax - InputDefaults.DeadZoneMin, float.Epsilon);
        return stick / tilt * MathF.Min(1f, (tilt - InputDefaults.DeadZoneMin) / span);
    }

    private static GamepadButtonCode? FindButton(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButtonCode.DpadUp,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButtonCode.DpadDown,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButtonCode.DpadLeft,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButtonCode.DpadRight,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButtonCode.North,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButtonCode.East,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButtonCode.South,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButtonCode.West,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButtonCode.LeftStickPress,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButtonCode.RightStickPress,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButtonCode.LeftShoulder,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButtonCode.RightShoulder,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButtonCode.Start,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButtonCode.Select,
            _ => null,
        };
}
