namespace Zorvane.Tests.Faults;

/// <summary>One thing that happens to the game from outside, as plain data that can be recorded.</summary>
/// <param name="Code">Which key, button, stick or finger.</param>
/// <param name="X">With Y and Z, a position, a tilt or a size. Alone, the seconds of a frame, or 1 for on and 0 for off.</param>
public readonly record struct Move(
    MoveKind Kind,
    int Code = 0,
    float X = 0,
    float Y = 0,
    float Z = 0,
    string Scene = ""
)
{
    public Move(MoveKind kind, int code, Vector2 point)
        : this(kind, code, point.X, point.Y) { }
}
