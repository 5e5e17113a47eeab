using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Zorvane.Engine;

/// <summary>
/// Questions about the enabled colliders, as they stand at the moment of the call. No query allocates. Directions need
/// not be unit vectors, and lengths are metres and may be infinite.
/// </summary>
public static class Physics
{
    private static readonly Vector3 s_EarthGravity = new(0f, -9.81f, 0f);
    private static readonly List<PhysicsHit> s_RayHits = [];
    private static readonly DynamicTree.RayCastFilterPre s_RayFilter = static proxy =>
        ((ColliderProxy)proxy).Collider.Matches(s_Ray.Layers, s_Ray.Triggers);
    private static readonly DynamicTree.RayCastFilterPost s_CollectAndGoOn = static result =>
    {
        if (result.Lambda <= s_Ray.Length)
            s_RayHits.Add(RayHit(result.Entity!, result.Lambda, result.Normal));
        return false;
    };

    // The ray being cast, kept here so that the tree's callbacks need no closure.
    private static (Vector3 Origin, Vector3 Direction, float Length, LayerMask Layers, TriggerRule Triggers) s_Ray;

    /// <summary>Metres per second squared.</summary>
    public static Vector3 Gravity { get; set; } = s_EarthGravity;

    internal static ColliderTree Tree { get; private set; } = new();
    internal static ContactTracker Contacts { get; private set; } = new();

    /// <summary>The nearest collider along a ray. One that contains the origin is never reported.</summary>
    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float length,
        out PhysicsHit hit,
        LayerMask layers,
        TriggerRule triggers = TriggerRule.Skip
    ) => CastRay(origin, direction, length, layers, triggers, null, out hit);

    /// <summary>
    /// Every collider along a ray, once each and nearest first; those that do not fit into the buffer are dropped.
    /// </summary>
    /// <returns>How many hits were written.</returns>
    public static int CastRayAll(
        Vector3 origin,
        Vector3 direction,
        float length,
        Span<PhysicsHit> hits,
        LayerMask layers,
        TriggerRule triggers = TriggerRule.Skip
    )
    {
        s_RayHits.Clear();
        CastRay(origin, direction, length, layers, triggers, s_CollectAndGoOn, out _);
        Span<PhysicsHit> found = CollectionsMarshal.AsSpan(s_RayHits);
        found.Sort(static (a, b) => (a.Distance, a.Collider.InstanceId).CompareTo((b.Distance, b.Collider.InstanceId)));
        int count = Math.Min(found.Length, hits.Length);
        found[..count].CopyTo(hits);
        return count;
    }

    /// <summary>
    /// The first collider that a moving sphere touches. One that contains the centre at the start is passed; one that
    /// only overlaps the rim stops the sphere at once, unless it is moving away.
    /// </summary>
    /// <param name="accepts">Lets the caller pass through colliders of its choice. It must not run a query.</param>
    public static bool SweepSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float length,
        out PhysicsHit hit,
        LayerMask layers,
        TriggerRule triggers = TriggerRule.Skip,
        Predicate<Collider>? accepts = null
    )
    {
        hit = default;
        if (!TryAim(origin, ref direction, ref length))
            return false;

        var sphere = new Capsule(origin, Vector3.Zero, radius);
        Capsule path = sphere with { Axis = direction * length };
        foreach (ColliderProxy proxy in Tree.FindInBounds(path.Min, path.Max, triggers, layers))
        {
            if (
                proxy.Collider.Matches(layers, triggers)
                && proxy.Shape.ClosestPoint(origin) != origin
                && proxy.Shape.Sweep(sphere, direction, length, out SurfaceHit touch)
                && accepts?.Invoke(proxy.Collider) != false
            )
                (hit, length) = (new PhysicsHit(proxy.Collider, touch), touch.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The colliders that overlap a sphere, oldest first, until the buffer is full.</summary>
    /// <returns>How many colliders were written.</returns>
    public static int FindInSphere(
        Vector3 center,
        float radius,
        Span<Collider> found,
        LayerMask layers,
        TriggerRule triggers = TriggerRule.Skip
    ) => FindInCapsule(center, center, radius, found, layers, triggers);

    /// <summary>The colliders that overlap a sphere, oldest first, in a new list.</summary>
    public static List<Collider> ListInSphere(
        Vector3 center,
        float radius,
        LayerMask layers,
        TriggerRule triggers = TriggerRule.Skip
    )
    {
        var found = new Collider[
            Tree.FindInBounds(center - new Vector3(radius), center + new Vector3(radius), triggers, layers).Length
        ];
        return [.. found.AsSpan(0, FindInSphere(center, radius, found, layers, triggers))];
    }

    /// <summary>The colliders that overlap a capsule between two end centres, oldest first, until the buffer is full.</summary>
    /// <returns>How many colliders were written.</returns>
    public static int FindInCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        Span<Collider> found,
        LayerMask layers,
        TriggerRule triggers = TriggerRule.Skip
    )
    {
        var capsule = new Capsule(start, end - start, MathF.Max(radius, 0f));
        int count = 0;
        foreach (ColliderProxy proxy in Tree.FindInBounds(capsule.Min, capsule.Max, triggers, layers))
        {
            if (count == found.Length)
                break;
            if (proxy.Collider.Matches(layers, triggers) && proxy.Shape.GapTo(capsule, out _, out _) <= 0f)
                found[count++] = proxy.Collider;
        }

        return count;
    }

    /// <summary>
    /// Lets two colliders pass through each other without contact, or collide again. It may be switched while they
    /// overlap, outlasts disabling, and does not hide either from queries.
    /// </summary>
    public static void SetIgnored(Collider first, Collider second, bool isIgnored)
    {
        first.SetIgnored(second, isIgnored);
        second.SetIgnored(first, isIgnored);
    }

    private static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask layers,
        TriggerRule triggers,
        DynamicTree.RayCastFilterPost? onHit,
        out PhysicsHit hit
    )
    {
        hit = default;
        if (!TryAim(origin, ref direction, ref length))
            return false;

        s_Ray = (origin, direction, length, layers, triggers);
        float limit = MathF.BitIncrement(length);
        if (
            !Tree.RayCast(
                origin,
                direction,
                limit,
                triggers,
                layers,
                s_RayFilter,
                onHit,
                out var proxy,
                out var normal,
                out float distance
            )
        )
            return false;

        hit = RayHit(proxy!, distance, normal);
        return true;
    }

    private static PhysicsHit RayHit(IDynamicTreeProxy proxy, float distance, Vector3 normal) =>
        new(((ColliderProxy)proxy).Collider, distance, s_Ray.Origin + s_Ray.Direction * distance, normal);

    private static bool TryAim(Vector3 origin, ref Vector3 direction, ref float length)
    {
        float size = direction.Length();
        direction /= size;
        length = MathF.Min(length, 4f * ColliderTree.WORLD_EXTENT);
        return size > 0f && length > 0f && float.IsFinite(size + origin.LengthSquared());
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        Gravity = s_EarthGravity;
        Tree = new ColliderTree();
        Contacts = new ContactTracker();
        s_RayHits.Clear();
        EngineLoop.Subscribe(FrameStep.Physics, Contacts.Step);
    }
}
