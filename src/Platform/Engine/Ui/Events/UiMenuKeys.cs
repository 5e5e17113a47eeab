namespace Zorvane.Engine;

/// <summary>What keyboard and gamepad say to a menu. A direction that is held repeats, on real time.</summary>
internal sealed class UiMenuKeys
{
    private const float FIRST_REPEAT_SECONDS = 0.4f;
    private const float REPEAT_SECONDS = 0.1f;
    private const float STICK_THRESHOLD = 0.5f;

    private Vector2 m_Held;
    private float m_SecondsToRepeat;

    public static bool IsConfirmPressed =>
        WentDown(KeyboardKey.Enter)
        || WentDown(KeyboardKey.NumpadEnter)
        || WentDown(KeyboardKey.Space)
        || WentDown(GamepadButtonCode.South);

    public static bool IsBackPressed => WentDown(KeyboardKey.Escape) || WentDown(GamepadButtonCode.East);

    /// <summary>Not a virtual one: the on-screen stick and buttons are for playing, and a finger can reach the menu itself.</summary>
    private static GamepadDevice? Gamepad => InputDevices.Current<GamepadDevice>(hardwareOnly: true);

    /// <summary>Up, down, left or right in the frames that take a step; otherwise zero. Call it once a frame.</summary>
    /// <param name="isHeard">
    /// Whether a menu listens. A direction held while none does, such as a run on the keys or the stick as a menu opens,
    /// takes no step until it is let go.
    /// </param>
    public Vector2 ReadStep(bool isHeard)
    {
        Vector2 direction = ReadDirection();
        if (!isHeard)
        {
            (m_Held, m_SecondsToRepeat) = (direction, float.PositiveInfinity);
            return Vector2.Zero;
        }

        m_SecondsToRepeat -= FrameClock.RealDeltaTime;
        if (direction == m_Held && m_SecondsToRepeat > 0f)
            return Vector2.Zero;

        m_SecondsToRepeat = direction == m_Held ? REPEAT_SECONDS : FIRST_REPEAT_SECONDS;
        return m_Held = direction;
    }

    private static Vector2 ReadDirection()
    {
        var sum = new Vector2(
            Held(KeyboardKey.RightArrow) + Held(KeyboardKey.D) - Held(KeyboardKey.LeftArrow) - Held(KeyboardKey.A),
            Held(KeyboardKey.UpArrow) + Held(KeyboardKey.W) - Held(KeyboardKey.DownArrow) - Held(KeyboardKey.S)
        );
        if (Gamepad is { } gamepad)
            sum += gamepad.Dpad.Value + gamepad.LeftStick.Value;

        if (sum.Length() >= STICK_THRESHOLD)
            return MathF.Abs(sum.X) > MathF.Abs(sum.Y) ? new(MathF.Sign(sum.X), 0f) : new(0f, MathF.Sign(sum.Y));
        return Vector2.Zero;
    }

    /// <summary>A tap too quick to be down at the end of the update counts too.</summary>
    private static float Held(KeyboardKey key) =>
        KeyboardDevice.Hardware?[key] is { IsPressed: true } or { WentDown: true } ? 1f : 0f;

    private static bool WentDown(KeyboardKey key) => KeyboardDevice.Hardware?[key].WentDown ?? false;

    private static bool WentDown(GamepadButtonCode button) => Gamepad?[button].WentDown ?? false;
}
