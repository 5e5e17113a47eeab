namespace Zorvane.Engine;

/// <summary>
/// The solid colliders within reach of one move, found with a single query. Places are given as offsets from where the
/// body stood when they were gathered.
/// </summary>
internal sealed class Surroundings
{
    /// <summary>Metres of overlap that are let be, so that a body at rest is not nudged by rounding.</summary>
    public const float SLOP = 1e-3f;

    /// <summary>Metres within which the body counts as touching a surface.</summary>
    public const float TOUCH_DISTANCE = 0.02f;

    private const int MAX_ESCAPE_PASSES = 4;

    /// <summary>The least share of a way out that must be level for a sideways shift to take it.</summary>
    private const float MIN_LEVEL_SHARE = 0.3f;

    /// <summary>The directions, spread evenly round, in which a level way out of a deep overlap is looked for.</summary>
    private const int LEVEL_WAYS = 16;

    private readonly List<ColliderProxy> m_Scenery = [];
    private readonly List<ColliderProxy> m_Movers = [];
    private Capsule m_Body;

    public void Gather(CapsuleMover mover, in Capsule body, Vector3 reach)
    {
        m_Body = body;
        m_Scenery.Clear();
        m_Movers.Clear();
        m_Scenery.EnsureCapacity(Physics.Tree.CountOf(TriggerRule.Skip));
        m_Movers.EnsureCapacity(Physics.Tree.CountOf(TriggerRule.Skip));
        foreach (ColliderProxy proxy in Physics.Tree.FindInBounds(body.Min - reach, body.Max + reach))
            if (!proxy.Collider.IsTrigger && mover.Meets(proxy.Collider))
                (proxy.Collider is CapsuleMover ? m_Movers : m_Scenery).Add(proxy);
    }

    /// <summary>The shift that takes the body out of the scenery; out of ground it goes straight up, so as not to creep.</summary>
    public Vector3 FindEscape(float walkableNormalY) => Escape(walkableNormalY, isLevel: false);

    /// <summary>
    /// The level shift that takes the body out of the scenery, for a body that may not rise out of it. A surface that
    /// faces up or down too steeply to be left sideways is let be.
    /// </summary>
    public Vector3 FindLevelEscape() => Escape(walkableNormalY: 1f, isLevel: true);

    private Vector3 Escape(float walkableNormalY, bool isLevel)
    {
        Vector3 offset = Vector3.Zero;
        for (int pass = 0; pass < MAX_ESCAPE_PASSES; pass++)
        {
            Vector3 before = offset;
            foreach (ColliderProxy proxy in m_Scenery)
            {
                Capsule body = m_Body.Shifted(offset);
                float depth = -proxy.Shape.GapTo(body, out Vector3 normal, out _);
                if (depth > SLOP)
                    offset +=
                        isLevel ? LevelWayOut(proxy.Shape, body, depth, normal)
                        : normal == Vector3.Zero ? proxy.Shape.EscapeOf(body)
                        : depth * (normal.Y >= walkableNormalY ? Vectors.Up / normal.Y : normal);
            }

            if (offset == before)
                break;
        }

        return offset;
    }

    /// <summary>Going sideways, a surface is left after the depth over the level share of its normal.</summary>
    private static Vector3 LevelWayOut(in RoundedBox shape, in Capsule body, float depth, Vector3 normal)
    {
        Vector3 level = normal.Horizontal();
        if (normal == Vector3.Zero)
            return ShortestLevelWayOut(shape, body);
        return level.Length() >= MIN_LEVEL_SHARE ? level * (depth / level.LengthSquared()) : Vector3.Zero;
    }

    /// <summary>
    /// Of the level ways out of a shape that the body's axis runs into, where no nearest surface is known, the shortest:
    /// the body is swept back in from beyond the shape along each of a ring of directions.
    /// </summary>
    private static Vector3 ShortestLevelWayOut(in RoundedBox shape, in Capsule body)
    {
        float beyond = (shape.Max - shape.Min + body.Max - body.Min).Length();
        (Vector3 best, float shortest) = (Vector3.Zero, float.MaxValue);
        for (int way = 0; way < LEVEL_WAYS; way++)
        {
            float angle = way * (MathF.Tau / LEVEL_WAYS);
            var direction = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            if (!shape.Sweep(body.Shifted(direction * beyond), -direction, beyond, out SurfaceHit touch))
                continue;

            float escape = beyond - touch.Distance + SLOP;
            if (escape < shortest)
                (best, shortest) = (direction * escape, escape);
        }

        return best;
    }

    /// <summary>The level shift away from the movers that overlap the body. It is walked, so it cannot cross a wall.</summary>
    public Vector3 FindRoomAmongMovers(CapsuleMover mover)
    {
        Vector3 push = Vector3.Zero;
        foreach (ColliderProxy proxy in m_Movers)
        {
            float depth = -proxy.Shape.GapTo(m_Body, out _, out _);
            if (depth <= SLOP)
                continue;

            Vector3 away = (m_Body.Start - proxy.Shape.Center).Horizontal();
            if (away.Length() < SLOP)
                away = Vectors.Right * (mover.InstanceId > proxy.Collider.InstanceId ? 1f : -1f);
            push += Vector3.Normalize(away) * depth;
        }

        return push;
    }

    /// <summary>
    /// Advances the offset along a motion up to the first touch, and leaves the rest of the motion. Of surfaces touched
    /// together on the way down, the flattest is reported, so that the foot of a bank does not hide the floor.
    /// </summary>
    public bool Advance(ref Vector3 offset, ref Vector3 motion, bool meetsMovers, out PhysicsHit hit)
    {
        hit = default;
        float length = motion.Length();
        if (length < 1e-6f)
            return false;

        Vector3 direction = motion / length;
        Capsule body = m_Body.Shifted(offset);
        float free = length;
        SweepAgainst(m_Scenery, body, direction, ref free, ref hit);
        if (meetsMovers)
            SweepAgainst(m_Movers, body, direction, ref free, ref hit);

        offset += direction * free;
        motion = direction * (length - free);
        return hit.Collider is not null;
    }

    /// <summary>Whether there is walkable ground within a depth straight below a point.</summary>
    public bool HasFloorBelow(Vector3 point, float depth, float walkableNormalY)
    {
        foreach (ColliderProxy proxy in m_Scenery)
            if (proxy.Shape.CastRay(point, Vectors.Down, depth, out SurfaceHit hit) && hit.Normal.Y >= walkableNormalY)
                return true;
        return false;
    }

    public void FindTouched(Vector3 offset, Collider? ground, List<Collider> touched)
    {
        touched.Clear();
        Capsule body = m_Body.Shifted(offset);
        foreach (List<ColliderProxy> proxies in (ReadOnlySpan<List<ColliderProxy>>)[m_Scenery, m_Movers])
        foreach (ColliderProxy proxy in proxies)
            if (proxy.Collider == ground || proxy.Shape.GapTo(body, out _, out _) <= TOUCH_DISTANCE)
                touched.Add(proxy.Collider);
    }

    private static void SweepAgainst(
        List<ColliderProxy> proxies,
        in Capsule body,
        Vector3 direction,
        ref float free,
        ref PhysicsHit hit
    )
    {
        foreach (ColliderProxy proxy in proxies)
        {
            float tie = hit.Collider is not null && direction.Y < 0f ? SLOP : 0f;
            if (!proxy.Shape.Sweep(body, direction, free + tie, out SurfaceHit touch))
                continue;

            if (tie == 0f || touch.Distance < free - tie || touch.Normal.Y > hit.Normal.Y)
                hit = new PhysicsHit(proxy.Collider, touch);
            free = MathF.Min(free, touch.Distance);
        }
    }
}
