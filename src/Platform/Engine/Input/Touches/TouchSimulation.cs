namespace Zorvane.Engine;

/// <summary>
/// Makes the mouse a finger on a touchscreen of its own: the left button touches. While Ctrl is held a second finger
/// mirrors the first, for pinch and twist, about a point just left of where the pointer was when Ctrl went down.
/// </summary>
public static class TouchSimulation
{
    /// <summary>Pixels from the pointer to the mirror point, so that the two fingers never start on one spot.</summary>
    public const float MIRROR_DISTANCE = 40f;

    private const int POINTER_CONTACT = 0;
    private const int MIRRORED_CONTACT = 1;

    private static readonly bool[] s_IsDown = new bool[2];
    private static Vector2? s_MirrorPoint;

    /// <summary>The simulated screen; none while the simulation is off.</summary>
    public static TouchscreenDevice? Touchscreen { get; private set; }

    public static bool IsEnabled => Touchscreen is { IsPresent: true };

    public static void Enable()
    {
        if (IsEnabled)
            return;

        Reset();
        Touchscreen = (TouchscreenDevice)InputDevices.Add(TouchscreenDevice.LAYOUT, "Simulated Touchscreen");
    }

    /// <summary>Touches still down are cancelled.</summary>
    public static void Disable()
    {
        TouchscreenDevice? touchscreen = Touchscreen;
        Reset();
        if (touchscreen != null)
            InputDevices.Remove(touchscreen);
    }

    internal static void Reset()
    {
        Touchscreen = null;
        s_MirrorPoint = null;
        Array.Clear(s_IsDown);
    }

    internal static void Update()
    {
        // Not a virtual mouse: a touch control that clicks one would otherwise go on touching the screen itself.
        if (!IsEnabled || MouseDevice.Hardware is not { } mouse)
            return;

        Vector2 pointer = mouse.Position.Value;
        bool isTouching = mouse.Press.WentDown || (s_IsDown[POINTER_CONTACT] && mouse.Press.IsPressed);
        bool isMirroring = IsMirrorKeyHeld();
        if (isMirroring)
            s_MirrorPoint ??= pointer - new Vector2(MIRROR_DISTANCE, 0f);

        Drive(POINTER_CONTACT, isTouching, pointer);
        if (s_MirrorPoint is { } mirrorPoint)
            Drive(MIRRORED_CONTACT, isTouching && isMirroring, 2f * mirrorPoint - pointer);
        if (!isMirroring)
            s_MirrorPoint = null;
    }

    private static bool IsMirrorKeyHeld() =>
        KeyboardDevice.Hardware is { } keys
        && (keys[KeyboardKey.LeftCtrl].IsPressed || keys[KeyboardKey.RightCtrl].IsPressed);

    private static void Drive(int contact, bool isDown, Vector2 position)
    {
        bool wasDown = s_IsDown[contact];
        s_IsDown[contact] = isDown;
        if (isDown)
            Touchscreen!.Report(contact, wasDown ? FingerPhase.Moved : FingerPhase.Began, position);
        else if (wasDown)
            Touchscreen!.Report(contact, FingerPhase.Ended, position);
    }
}
