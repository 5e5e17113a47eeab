namespace Zorvane.Engine;

/// <summary>The way a filled image grows as its amount rises. The two sweeps start at the top.</summary>
public enum FillDirection
{
    None,
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    CounterClockwise,
}
