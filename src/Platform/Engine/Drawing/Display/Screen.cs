namespace Zorvane.Engine;

/// <summary>
/// The screen, in pixels from its bottom-left corner. The host writes the measurements and obeys the requests; without
/// a host, a test may write both.
/// </summary>
public static class Screen
{
    public const int NEVER_SLEEP = -1;
    public const int SYSTEM_SLEEP_TIMEOUT = -2;
    private const double ASSUMED_REFRESH_RATE = 60;

    /// <summary>Raised for each vibration asked for.</summary>
    public static event Action? EventVibrate;

    public static int Width { get; set; }

    public static int Height { get; set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to the inch, or 0 when unknown.</summary>
    public static float Density { get; set; }

    /// <summary>In hertz; 60 when the display does not tell.</summary>
    public static double RefreshRate
    {
        get;
        set => field = value > 0 ? value : ASSUMED_REFRESH_RATE;
    }

    public static ScreenOrientation Orientation { get; set; }

    public static ScreenRotations AllowedRotations { get; set; }

    /// <summary>Anything but <see cref="NEVER_SLEEP"/> lets the system dim the screen when it sees fit.</summary>
    public static int SleepTimeout { get; set; }

    /// <summary>The ways in which the screen may be held, by its orientation and its permissions together.</summary>
    public static ScreenRotations PossibleRotations =>
        Orientation == ScreenOrientation.Automatic ? AllowedRotations : (ScreenRotations)(1 << (int)Orientation);

    public static void Resize(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Asks the device for one standard vibration.</summary>
    public static void Vibrate() => EventVibrate?.Invoke();

    [OnLoad(LoadPhase.Earliest, Order = -100)]
    private static void Reset()
    {
        EventVibrate = null;
        Resize(1280, 720);
        Density = 96f;
        RefreshRate = 0;
        Orientation = ScreenOrientation.Automatic;
        AllowedRotations = ScreenRotations.Any;
        SleepTimeout = SYSTEM_SLEEP_TIMEOUT;
        Host.Current.Find<IDisplay>()?.Measure();
    }
}
