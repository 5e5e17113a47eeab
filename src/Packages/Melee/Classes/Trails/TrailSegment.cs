namespace Zorvane.Runtime.Melee;

/// <summary>Where the two ends of a weapon's edge were, in the world, at one moment.</summary>
public readonly record struct TrailSegment(Vector3 A, Vector3 B)
{
    public static TrailSegment operator +(TrailSegment left, TrailSegment right) =>
        new(left.A + right.A, left.B + right.B);

    public static TrailSegment operator -(TrailSegment left, TrailSegment right) =>
        new(left.A - right.A, left.B - right.B);

    public static TrailSegment operator *(float factor, TrailSegment segment) =>
        new(factor * segment.A, factor * segment.B);

    /// <summary>How far the end that moved more has gone.</summary>
    public float DistanceTo(TrailSegment other) =>
        MathF.Max(Vector3.Distance(A, other.A), Vector3.Distance(B, other.B));
}
