namespace Zorvane.Engine;

/// <summary>The thresholds that hold wherever a control does not bring its own. Times are seconds of real time.</summary>
public static class InputDefaults
{
    public static float TapTime { get; set; }

    /// <summary>How far a finger may stray during a tap, in pixels.</summary>
    public static float TapRadius { get; set; }

    public static float SlowTapTime { get; set; }

    public static float MultiTapDelay { get; set; }

    public static float HoldTime { get; set; }

    public static float DeadZoneMin { get; set; }

    public static float DeadZoneMax { get; set; }

    public static float PressPoint { get; set; }

    public static bool CountsAsPressed(float value) => value > 0f && value >= PressPoint;

    internal static void Reset()
    {
        TapTime = 0.2f;
        TapRadius = 5f;
        SlowTapTime = 0.5f;
        MultiTapDelay = 0.75f;
        HoldTime = 0.4f;
        DeadZoneMin = 0.125f;
        DeadZoneMax = 0.925f;
        PressPoint = 0.5f;
    }
}
