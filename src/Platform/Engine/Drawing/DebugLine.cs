namespace Zorvane.Engine;

/// <param name="IsOnScreen">Whether the ends are screen pixels rather than world positions.</param>
/// <param name="Until">The real time after which the line is dropped.</param>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, bool IsOnScreen, float Until);
