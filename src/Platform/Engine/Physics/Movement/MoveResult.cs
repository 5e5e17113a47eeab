namespace Zorvane.Engine;

/// <summary>How a move went.</summary>
/// <param name="Displacement">How far the mover really went, getting out of overlaps included.</param>
/// <param name="HitWall">Whether a wall, steep ground or another mover turned or stopped it.</param>
/// <param name="HitCeiling">Whether a rise was cut short from above.</param>
public readonly record struct MoveResult(Vector3 Displacement, bool HitWall, bool HitCeiling);
