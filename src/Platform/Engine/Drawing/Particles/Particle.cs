namespace Zorvane.Engine;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age { get; set; }

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; }

    public float SizeFactor { get; set; }

    public bool IsInsideTrigger { get; set; }
}
