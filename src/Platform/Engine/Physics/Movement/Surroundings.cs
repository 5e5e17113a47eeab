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

    /// <summary>What is wrong with a way out, worst last: it crosses what the body was not in, it leaves the floor, or it ends in something.</summary>
    private const int CROSSES = 1;
    private const int LEAVES_FLOOR = 2;
    private const int NOT_CLEAR = 4;

    /// <summary>Metres below the feet within which a way out looks for the floor that it must keep.</summary>
    private const float FLOOR_DEPTH = 10f;

    /// <summary>Metres up or down by which the floor under a way out's end may differ and still be the same floor.</summary>
    private const float FLOOR_TOLERANCE = 0.5f;

    private readonly List<ColliderProxy> m_Scenery = [];
    private readonly List<ColliderProxy> m_Movers = [];
    private readonly List<ColliderProxy> m_Overlapped = new(8);
    private CapsuleMover m_Mover = null!;
    private Capsule m_Body;
    private Vector3 m_Reach;

    public void Gather(CapsuleMover mover, in Capsule body, Vector3 reach)
    {
        (m_Mover, m_Body, m_Reach) = (mover, body, reach);
        m_Scenery.Clear();
        m_Movers.Clear();
        m_Scenery.EnsureCapacity(Physics.Tree.CountOf(TriggerRule.Skip));
        m_Movers.EnsureCapacity(Physics.Tree.CountOf(TriggerRule.Skip));
        foreach (ColliderProxy proxy in Physics.Tree.FindInBounds(body.Min - reach, body.Max + reach))
            if (!proxy.Collider.IsTrigger && mover.Meets(proxy.Collider))
                (proxy.Collider is CapsuleMover ? m_Movers : m_Scenery).Add(proxy);
    }

    /// <summary>
    /// The shift that takes the body out of the scenery; out of ground it goes straight up, so as not to creep. Each
    /// shape's own nearest way out, taken in turn, is kept where it ends clear of everything and crosses nothing that the
    /// body was not already in. Otherwise, as out of a tower that stands across a wall's walk with its middle towards one
    /// parapet, whose nearest way out leads through the other and off the wall, the shift is the shortest of a spread of
    /// ways, out of the ground first, that ends clear: of those, one that keeps the floor under the body and crosses
    /// nothing, else one that keeps the floor, else one that crosses nothing. A way along the walk may lead through a
    /// second tower that stands in the first; one up over it would leave the walk.
    /// </summary>
    public Vector3 FindEscape(float walkableNormalY)
    {
        Vector3 first = Escape(walkableNormalY, isLevel: false);
        if (first == Vector3.Zero)
            return first;

        Capsule body = m_Body;
        m_Overlapped.Clear();
        foreach (ColliderProxy proxy in m_Scenery)
            if (proxy.Shape.GapTo(body, out _, out _) < -SLOP)
                m_Overlapped.Add(proxy);

        // Out of the ground first, and from there out of the rest along each way in turn.
        Vector3 lift = Vector3.Zero;
        foreach (ColliderProxy proxy in m_Overlapped)
            lift.Y = MathF.Max(lift.Y, OutOfGround(proxy.Shape, body, walkableNormalY));
        Capsule lifted = body.Shifted(lift);

        GatherAlong(body, first.Length());
        float floor = FloorUnder(lifted, skipsOverlapped: true);
        float feet = lifted.Start.Y - lifted.Radius;
        int fault = FaultOf(body, first, floor, feet);
        if (fault is not (NOT_CLEAR or CROSSES or CROSSES + LEAVES_FLOOR))
            return first;

        (Vector3 best, float shortest) = (first, float.MaxValue);
        for (int way = 0; way <= LEVEL_WAYS; way++)
        {
            float angle = way * (MathF.Tau / LEVEL_WAYS);
            Vector3 direction = way == LEVEL_WAYS ? Vectors.Up : new(MathF.Sin(angle), 0f, MathF.Cos(angle));
            float distance = ClearingDistance(lifted, lift, direction, walkableNormalY);
            if (distance == float.MaxValue)
                continue;

            Vector3 shift = lift + direction * distance;
            GatherAlong(body, shift.Length());
            int shiftFault = FaultOf(body, shift, floor, feet);
            if (shiftFault < fault || (shiftFault == fault && shiftFault < NOT_CLEAR && distance < shortest))
                (best, fault, shortest) = (shift, shiftFault, distance);
        }

        return best;
    }

    /// <summary>
    /// Metres straight up that take the body out of a shape that it stands sunk in, and 0 where it is no ground. Sunk so
    /// deep that its axis runs into the shape, whose nearest surface is then not known, the shape is ground where it is
    /// left upwards through a walkable top below the body's crown, as a floor that the feet are in.
    /// </summary>
    private static float OutOfGround(in RoundedBox shape, in Capsule body, float walkableNormalY)
    {
        float depth = -shape.GapTo(body, out Vector3 normal, out _);
        if (normal != Vector3.Zero)
            return normal.Y >= walkableNormalY ? depth / normal.Y + SLOP : 0f;

        float up = WayOut(shape, body, Vectors.Up, out Vector3 top);
        return top.Y >= walkableNormalY && up < body.Axis.Y + 2f * body.Radius ? up : 0f;
    }

    /// <summary>Gathers again as far as a shift reaches, and the floor under its end, so that all it meets is known.</summary>
    private void GatherAlong(in Capsule body, float length)
    {
        Vector3 reach = Vector3.Max(
            m_Reach,
            new Vector3(length + TOUCH_DISTANCE, length + FLOOR_DEPTH, length + TOUCH_DISTANCE)
        );
        if (reach != m_Reach)
            Gather(m_Mover, body, reach);
    }

    /// <summary>
    /// Metres along a unit direction that take the body out of every shape that it was in, but the ground, and of all
    /// that it comes into on the way before it is out, as a second tower that stands in the first.
    /// </summary>
    private float ClearingDistance(in Capsule body, Vector3 lift, Vector3 direction, float walkableNormalY)
    {
        float distance = 0f;
        foreach (ColliderProxy proxy in m_Overlapped)
        {
            if (-proxy.Shape.GapTo(body, out Vector3 normal, out _) <= SLOP)
                continue;
            if (normal.Y >= walkableNormalY && direction.Y <= 0f)
                return float.MaxValue;
            distance = MathF.Max(distance, WayOut(proxy.Shape, body, direction));
        }

        for (int pass = 0; pass < MAX_ESCAPE_PASSES; pass++)
        {
            GatherAlong(body, (lift + direction * distance).Length());
            float further = distance;
            Capsule end = body.Shifted(direction * distance);
            foreach (ColliderProxy proxy in m_Scenery)
                if (proxy.Shape.GapTo(end, out _, out _) < -SLOP)
                    further = MathF.Max(further, WayOut(proxy.Shape, body, direction));
            if (further == distance)
                return distance;
            distance = further;
        }

        return float.MaxValue;
    }

    /// <summary>Metres along a unit direction at which the body comes out of a shape, swept back in from beyond it.</summary>
    private static float WayOut(in RoundedBox shape, in Capsule body, Vector3 direction) =>
        WayOut(shape, body, direction, out _);

    /// <param name="normal">The normal of the surface through which the body comes out.</param>
    private static float WayOut(in RoundedBox shape, in Capsule body, Vector3 direction, out Vector3 normal)
    {
        float beyond = (shape.Max - shape.Min + body.Max - body.Min).Length() + (shape.Center - body.Start).Length();
        bool isOut = shape.Sweep(body.Shifted(direction * beyond), -direction, beyond, out SurfaceHit touch);
        normal = isOut ? touch.Normal : Vector3.Zero;
        return isOut ? beyond - touch.Distance + SLOP : float.MaxValue;
    }

    /// <summary>
    /// What is wrong with a shift: <see cref="NOT_CLEAR"/> where it ends in something; otherwise
    /// <see cref="LEAVES_FLOOR"/> where it leaves the floor, plus <see cref="CROSSES"/> where it crosses what the body
    /// was not in. The way is swept by a body a touch thinner, so that it
    /// may graze what it slides along, such as the next stone of a floor.
    /// </summary>
    private int FaultOf(in Capsule body, Vector3 shift, float floor, float feet)
    {
        float length = shift.Length();
        if (length < SLOP)
            return NOT_CLEAR;

        Capsule end = body.Shifted(shift);
        Capsule thin = Thinner(body);
        Vector3 direction = shift / length;
        bool crosses = false;
        foreach (ColliderProxy proxy in m_Scenery)
        {
            if (proxy.Shape.GapTo(end, out _, out _) < -SLOP)
                return NOT_CLEAR;
            crosses |= proxy.Shape.GapTo(thin, out _, out _) > 0f && proxy.Shape.Sweep(thin, direction, length, out _);
        }

        // The floor under the body, or the height at which its feet were put, as in a tower whose middle has no floor.
        float endFloor = FloorUnder(end, skipsOverlapped: false);
        bool keepsFloor =
            (float.IsNaN(floor) && float.IsNaN(endFloor))
            || MathF.Abs(endFloor - floor) <= FLOOR_TOLERANCE
            || MathF.Abs(endFloor - feet) <= FLOOR_TOLERANCE;
        return (keepsFloor ? 0 : LEAVES_FLOOR) + (crosses ? CROSSES : 0);
    }

    /// <summary>
    /// The height of the first surface under the body's feet, within <see cref="FLOOR_DEPTH"/>; not a number where there
    /// is none. What the body is still in, but the ground it has been lifted out of, may be passed.
    /// </summary>
    private float FloorUnder(in Capsule body, bool skipsOverlapped)
    {
        Capsule thin = Thinner(body);
        float free = FLOOR_DEPTH;
        bool isFound = false;
        foreach (ColliderProxy proxy in m_Scenery)
        {
            if (skipsOverlapped && m_Overlapped.Contains(proxy) && proxy.Shape.GapTo(body, out _, out _) < -SLOP)
                continue;
            if (proxy.Shape.Sweep(thin, Vectors.Down, free, out SurfaceHit touch))
                (free, isFound) = (touch.Distance, true);
        }

        return isFound ? thin.Start.Y - thin.Radius - free : float.NaN;
    }

    private static Capsule Thinner(in Capsule body) =>
        new(body.Start, body.Axis, MathF.Max(body.Radius - TOUCH_DISTANCE, 0f));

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
