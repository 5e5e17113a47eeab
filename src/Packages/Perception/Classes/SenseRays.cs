namespace Zorvane.Runtime.Perception;

/// <summary>The ray that every sense casts between two points.</summary>
internal static class SenseRays
{
    /// <summary>Metres by which a ray stops short, so that the surface that its end lies on does not count.</summary>
    private const float RAY_OFFSET = 0.005f;

    /// <returns>The part of the buffer that was filled, nearest first.</returns>
    public static ReadOnlySpan<PhysicsHit> Cast(
        Vector3 origin,
        Vector3 toEnd,
        PhysicsHit[] buffer,
        LayerMask layers,
        TriggerRule triggers
    ) =>
        buffer.AsSpan(
            0,
            Physics.CastRayAll(origin, toEnd, MathF.Max(toEnd.Length() - RAY_OFFSET, 0f), buffer, layers, triggers)
        );

    public static bool BelongsTo(this in PhysicsHit hit, Transform owner) => hit.Collider.Transform.IsAtOrBelow(owner);
}
