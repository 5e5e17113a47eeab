namespace Zorvane.Engine;

/// <summary>When an <see cref="AnimationController"/> plays a slot.</summary>
public enum SlotRole
{
    /// <summary>While moving; blended with its siblings by heading and speed.</summary>
    Move,
    Idle,

    /// <summary>While a velocity is reported but the body stays where it is, as at the end of a ledge.</summary>
    Intent,

    /// <summary>Once, on leaving the ground upwards.</summary>
    Jump,
    Fall,

    /// <summary>Once, on coming down; its change from its first pose is added to whatever the body does next.</summary>
    Land,
    Dash,
}
