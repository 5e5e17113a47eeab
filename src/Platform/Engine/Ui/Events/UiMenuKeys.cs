namespace Zorvane.Engine;

/// <summary>What keyboard and gamepad say to a menu. A direction that is held repeats, on real time.</summary>
internal sealed class UiMenuKeys
{
    private const float FIRST_REPEAT_SECONDS = 0.4f;
    private const float REPEAT_SECONDS = 0.1f;
    private const float STICK_THRESHOLD = 0.5f;

    /// <summary>The stick counts as let go once it is back this near its middle.</summary>
    private const float STICK_REST = 0.25f;

    private static readonly (KeyboardKey Key, Vector2 Direction)[] s_Keys =
    [
        (KeyboardKey.RightArrow, Vector2.UnitX),
        (KeyboardKey.D, Vector2.UnitX),
        (KeyboardKey.LeftArrow, -Vector2.UnitX),
        (KeyboardKey.A, -Vector2.UnitX),
        (KeyboardKey.UpArrow, Vector2.UnitY),
        (KeyboardKey.W, Vector2.UnitY),
        (KeyboardKey.DownArrow, -Vector2.UnitY),
        (KeyboardKey.S, -Vector2.UnitY),
    ];

    /// <summary>Keys, then the pad's cross and its left stick, that were held as the menu opened and not yet let go.</summary>
    private readonly bool[] m_IsStale = new bool[s_Keys.Length + 2];

    private Vector2 m_Held;
    private float m_SecondsToRepeat;
    private UiMenu? m_Menu;

    public static bool IsConfirmPressed =>
        WentDown(KeyboardKey.Enter)
        || WentDown(KeyboardKey.NumpadEnter)
        || WentDown(KeyboardKey.Space)
        || WentDown(GamepadButtonCode.South);

    public static bool IsBackPressed => WentDown(KeyboardKey.Escape) || WentDown(GamepadButtonCode.East);

    /// <summary>Not a virtual one: the on-screen stick and buttons are for playing, and a finger can reach the menu itself.</summary>
    private static GamepadDevice? Gamepad => InputDevices.Current<GamepadDevice>(hardwareOnly: true);

    /// <summary>Up, down, left or right in the frames that take a step; otherwise zero. Call it once a frame.</summary>
    /// <param name="menu">
    /// The menu that has the keys, if one listens. Only a press that began while it listens steps it: a key or the stick
    /// held while none does, or as another menu opens, such as a run on the keys or the stick as he falls, takes no step
    /// until it is let go, even while other keys come and go.
    /// </param>
    public Vector2 ReadStep(UiMenu? menu)
    {
        if (menu is null || menu != m_Menu)
        {
            (m_Menu, m_Held, m_SecondsToRepeat) = (menu, Vector2.Zero, 0f);
            Array.Fill(m_IsStale, true);
        }

        Vector2 direction = ReadDirection();
        if (menu is null)
            return Vector2.Zero;

        m_SecondsToRepeat -= FrameClock.RealDeltaTime;
        if (direction == m_Held && m_SecondsToRepeat > 0f)
            return Vector2.Zero;

        m_SecondsToRepeat = direction == m_Held ? REPEAT_SECONDS : FIRST_REPEAT_SECONDS;
        return m_Held = direction;
    }

    /// <summary>What the fresh presses add up to. A source marked stale stays out until it is found let go.</summary>
    private Vector2 ReadDirection()
    {
        Vector2 sum = Vector2.Zero;
        for (int index = 0; index < s_Keys.Length; index++)
            sum += Fresh(index, Held(s_Keys[index].Key) > 0f, s_Keys[index].Direction);
        Vector2 dpad = Gamepad?.Dpad.Value ?? Vector2.Zero,
            stick = Gamepad?.LeftStick.Value ?? Vector2.Zero;
        sum += Fresh(s_Keys.Length, dpad.Length() >= STICK_REST, dpad);
        sum += Fresh(s_Keys.Length + 1, stick.Length() >= STICK_REST, stick);

        if (sum.Length() >= STICK_THRESHOLD)
            return MathF.Abs(sum.X) > MathF.Abs(sum.Y) ? new(MathF.Sign(sum.X), 0f) : new(0f, MathF.Sign(sum.Y));
        return Vector2.Zero;
    }

    private Vector2 Fresh(int source, bool isHeld, Vector2 value)
    {
        m_IsStale[source] &= isHeld;
        return isHeld && !m_IsStale[source] ? value : Vector2.Zero;
    }

    /// <summary>A tap too quick to be down at the end of the update counts too.</summary>
    private static float Held(KeyboardKey key) =>
        KeyboardDevice.Hardware?[key] is { IsPressed: true } or { WentDown: true } ? 1f : 0f;

    private static bool WentDown(KeyboardKey key) => KeyboardDevice.Hardware?[key].WentDown ?? false;

    private static bool WentDown(GamepadButtonCode button) => Gamepad?[button].WentDown ?? false;
}
