namespace Zorvane.Engine;

/// <summary>What a controller is told about the body in one frame.</summary>
/// <param name="Velocity">Metres a second in the figure's own frame and scale.</param>
/// <param name="IsHeldBack">Whether the body stays where it is in spite of its velocity.</param>
public readonly record struct BodyMotion(
    Vector3 Velocity,
    bool IsGrounded,
    bool IsDashing = false,
    bool IsHeldBack = false
);
