namespace Zorvane.Engine;

/// <summary>
/// Finds the shortest way, as seen from above, and needs no smoothing afterwards. Such a way bends only at corners, so
/// this is A* over stops: corners, link exits and the two ends. Which stops see each other is found as it goes, by
/// pushing a wedge of sight from portal to portal; wedges wait in the same queue, so few are pushed away from the goal.
/// </summary>
internal sealed class PathSearch(NavigationMesh mesh)
{
    private const float TOLERANCE = Wedge.TOLERANCE;
    private const int NONE = -1;

    // The stops' indexes; the mesh's corners follow, and then the lanes' exits.
    private const int START = 0;
    private const int GOAL = 1;
    private const int FIRST_CORNER = 2;

    private readonly PriorityQueue<int, float> m_Open = new();
    private readonly List<Sight> m_Sights = [];
    private readonly int[] m_StoodIn = new int[mesh.Patches.Length];
    private readonly List<int>?[] m_LanesFrom = new List<int>?[mesh.Patches.Length];
    private Stop[] m_Stops = new Stop[FIRST_CORNER + mesh.CornerCount];
    private LinkLane[] m_Lanes = [];
    private MeshPoint m_Goal;
    private int m_Areas;

    // Stamps, so that nothing has to be cleared between searches or between stops.
    private int m_Search;
    private int m_Standing;

    private int FirstLane => FIRST_CORNER + mesh.CornerCount;

    public void Use(LinkLane[] lanes)
    {
        m_Lanes = lanes;
        Array.Resize(ref m_Stops, FirstLane + lanes.Length);
        Array.Clear(m_LanesFrom);
        for (int lane = 0; lane < lanes.Length; lane++)
            (m_LanesFrom[lanes[lane].Entry.Patch] ??= []).Add(lane);
    }

    public bool Run(MeshPoint start, MeshPoint goal, int areas, NavigationPath path)
    {
        (m_Goal, m_Areas) = (goal, areas);
        m_Search++;
        m_Open.Clear();
        m_Sights.Clear();
        Reach(START, start, NONE, 0f);
        while (m_Open.TryDequeue(out int index, out _))
        {
            Sight sight = m_Sights[index];
            if (sight.Cost > m_Stops[sight.Stop].Cost)
                continue;

            if (sight.Stop == GOAL)
            {
                Retrace(path);
                return true;
            }

            if (sight.CameFrom == NONE)
                m_StoodIn[sight.Patch] = ++m_Standing;
            Look(sight);
        }

        return false;
    }

    /// <summary>The length of the shortest line from one point to another that touches a portal.</summary>
    private static float LengthThrough(Vector2 from, Vector2 left, Vector2 right, Vector2 outward, Vector2 to)
    {
        float before = Vector2.Dot(left - from, outward);
        float beyond = MathF.Abs(Vector2.Dot(to - left, outward));
        Vector2 crossing = Vector2.Lerp(from, to, before / (before + beyond));
        crossing = Vector2.ClampNative(crossing, Vector2.MinNative(left, right), Vector2.MaxNative(left, right));
        return Vector2.Distance(from, crossing) + Vector2.Distance(crossing, to);
    }

    private void Look(in Sight sight)
    {
        Vector2 eye = sight.Wedge.Eye;
        if (sight.Patch == m_Goal.Patch && sight.Wedge.Contains(m_Goal.Plan))
            Reach(GOAL, m_Goal, sight.Stop, sight.Cost + Vector2.Distance(eye, m_Goal.Plan));

        if (m_LanesFrom[sight.Patch] is { } lanes)
        {
            foreach (int index in lanes)
            {
                LinkLane lane = m_Lanes[index];
                if (lane.IsOpenTo(m_Areas) && sight.Wedge.Contains(lane.Entry.Plan))
                    Reach(
                        FirstLane + index,
                        lane.Exit,
                        sight.Stop,
                        sight.Cost + Vector2.Distance(eye, lane.Entry.Plan) + lane.Cost
                    );
            }
        }

        foreach (ref readonly Portal portal in mesh.PortalsOf(sight.Patch))
            if (portal.To != sight.CameFrom)
                LookThrough(portal, sight);
    }

    private void LookThrough(in Portal portal, in Sight sight)
    {
        (Vector2 eye, Vector2 left, Vector2 right) = (sight.Wedge.Eye, portal.Left, portal.Right);
        Vector2 outward = -Wedge.RightOf(right - left);
        float distance = Vector2.Dot(left - eye, outward);
        if (distance < -TOLERANCE)
            return;

        // A portal seen edge-on gives no hint of which way a path would bend round its corners.
        bool isEdgeOn = distance <= TOLERANCE;
        ReachCorner(portal.LeftCorner, left, sight, isEdgeOn ? 0f : -1f);
        ReachCorner(portal.RightCorner, right, sight, isEdgeOn ? 0f : 1f);

        if (!isEdgeOn)
        {
            if (!sight.Wedge.Clip(ref left, ref right))
                return;

            Sight onward = sight with
            {
                Wedge = Wedge.Between(eye, left, right),
                Patch = portal.To,
                CameFrom = sight.Patch,
            };
            Queue(onward, LengthThrough(eye, left, right, outward, m_Goal.Plan));
        }
        else if (sight.CameFrom == NONE && m_StoodIn[portal.To] != m_Standing && IsOn(portal, eye))
        {
            // A stop on an edge stands in the patches on both sides of it.
            m_StoodIn[portal.To] = m_Standing;
            Look(sight with { Patch = portal.To });
        }
    }

    private static bool IsOn(in Portal portal, Vector2 point)
    {
        Vector2 along = (portal.Right - portal.Left).Normalized();
        return Vector2.Dot(point - portal.Left, along) >= -TOLERANCE
            && Vector2.Dot(point - portal.Right, along) <= TOLERANCE;
    }

    /// <param name="bend">-1 or 1 when a taut path can only bend left or right round this corner, else 0.</param>
    private void ReachCorner(int corner, Vector2 plan, in Sight sight, float bend)
    {
        if (corner == NONE || !sight.Wedge.Contains(plan))
            return;

        Vector2 leg = plan - sight.Wedge.Eye;
        var point = new MeshPoint(mesh.Patches[sight.Patch].PointAt(plan), sight.Patch);
        Reach(FIRST_CORNER + corner, point, sight.Stop, sight.Cost + leg.Length(), Wedge.RightOf(leg) * bend);
    }

    private void Reach(int index, MeshPoint point, int previous, float cost, Vector2 side = default)
    {
        ref Stop stop = ref m_Stops[index];
        if (stop.Search == m_Search && cost >= stop.Cost - TOLERANCE)
            return;

        stop = new Stop(m_Search, point.Position, previous, cost);
        var sight = new Sight(index, cost, new Wedge(point.Plan, side, Vector2.Zero), point.Patch, NONE);
        Queue(sight, Vector2.Distance(point.Plan, m_Goal.Plan));
    }

    private void Queue(in Sight sight, float leastRemaining)
    {
        m_Open.Enqueue(m_Sights.Count, sight.Cost + leastRemaining);
        m_Sights.Add(sight);
    }

    private void Retrace(NavigationPath path)
    {
        for (int index = GOAL; index != NONE; index = m_Stops[index].Previous)
        {
            Stop stop = m_Stops[index];
            if (
                index is >= FIRST_CORNER
                && index < FirstLane
                && IsOnTheWay(stop.Position, m_Stops[stop.Previous].Position, path.Corners[0].Position)
            )
                continue;

            path.Prepend(new PathCorner(stop.Position));
            if (index >= FirstLane)
            {
                LinkLane lane = m_Lanes[index - FirstLane];
                path.Prepend(new PathCorner(lane.Entry.Position, new OffMeshLinkHandle(lane.Link)));
            }
        }
    }

    /// <summary>A slanted wall is a flight of corners in one line, of which only the first and the last are bends.</summary>
    private static bool IsOnTheWay(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point, Vectors.ClosestPointOnSegment(point, from, to)) <= TOLERANCE;

    /// <param name="Search">The search that last reached the stop; the rest is void for any other.</param>
    private readonly record struct Stop(int Search, Vector3 Position, int Previous, float Cost);

    /// <summary>What a stop, reached at a cost, sees of one patch.</summary>
    /// <param name="CameFrom">The patch looked through last; none while the stop stands in this one.</param>
    private readonly record struct Sight(int Stop, float Cost, Wedge Wedge, int Patch, int CameFrom);
}
