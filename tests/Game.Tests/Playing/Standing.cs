namespace Zorvane.Tests.GameTests;

/// <summary>
/// Where a body can stand in a place, found from its colliders alone: from every marker of the place, on foot, a
/// quarter of a metre at a time, up steps no higher than a stair's, down any drop, wherever the body's trunk is clear of
/// every collider. Climbs and rides are not walked: the starts at their tops stand for them, and a ride's way may be
/// given as places where his middle passes.
/// </summary>
public sealed class Standing
{
    private const float STEP = 0.25f,
        STAIR = 0.45f,
        TRUNK_RADIUS = 0.28f,
        COLUMN = 2f;

    private readonly HashSet<(int X, int Y, int Z)> m_Cells = [];
    private Dictionary<(int, int), Vector3[]>? m_Columns;

    private readonly List<Vector3> m_Passed = [];

    /// <param name="starts">Where he can be set down, on foot.</param>
    /// <param name="passed">Where his middle passes on a ride.</param>
    public Standing(IEnumerable<Vector3> starts, IEnumerable<Vector3> passed)
    {
        m_Passed.AddRange(passed);
        Queue<Vector3> open = new();
        foreach (Vector3 start in starts)
        {
            if (FloorBelow(start + new Vector3(0, STAIR, 0)) is { } floor && Enter(floor))
                open.Enqueue(floor);
        }
        while (open.Count > 0)
        {
            Vector3 from = open.Dequeue();
            foreach (
                Vector3 way in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ]
            )
            {
                Vector3 ahead = from + way * STEP;
                if (
                    IsClear(ahead + new Vector3(0, STAIR + TRUNK_RADIUS + 0.02f, 0))
                    && FloorBelow(ahead + new Vector3(0, STAIR, 0)) is { } floor
                    && IsClear(floor + new Vector3(0, 0.9f, 0))
                    && IsClear(floor + new Vector3(0, 1.5f, 0))
                    && Enter(floor)
                )
                    open.Enqueue(floor);
            }
        }
    }

    /// <summary>The places where his feet can be.</summary>
    public IEnumerable<Vector3> Feet =>
        m_Cells.Select(cell => new Vector3(cell.X * STEP, cell.Y * STEP, cell.Z * STEP));

    /// <summary>
    /// Whether the point lies within the distance of his middle, a metre over where his feet can be, and no higher above
    /// it than the given height.
    /// </summary>
    public bool IsWithin(Vector3 point, float distance, float above)
    {
        m_Columns ??= m_Cells
            .Select(cell => new Vector3(cell.X * STEP, cell.Y * STEP + 1f, cell.Z * STEP))
            .Concat(m_Passed)
            .GroupBy(Column)
            .ToDictionary(column => column.Key, column => column.ToArray());
        int reach = (int)MathF.Ceiling(distance / COLUMN);
        (int x, int z) = Column(point);
        for (int dx = -reach; dx <= reach; dx++)
        for (int dz = -reach; dz <= reach; dz++)
        {
            if (
                m_Columns.TryGetValue((x + dx, z + dz), out Vector3[]? middles)
                && middles.Any(middle => point.Y - middle.Y <= above && Vector3.Distance(middle, point) <= distance)
            )
                return true;
        }
        return false;
    }

    private static (int, int) Column(Vector3 point) =>
        ((int)MathF.Floor(point.X / COLUMN), (int)MathF.Floor(point.Z / COLUMN));

    private bool Enter(Vector3 feet) => m_Cells.Add(Cell(feet));

    private static (int, int, int) Cell(Vector3 point) =>
        ((int)MathF.Round(point.X / STEP), (int)MathF.Round(point.Y / STEP), (int)MathF.Round(point.Z / STEP));

    private static Vector3? FloorBelow(Vector3 point)
    {
        if (!IsClear(point))
            return null;
        var hits = new PhysicsHit[8];
        int count = Physics.CastRayAll(point, -Vector3.UnitY, 60f, hits, LayerMask.Default);
        foreach (PhysicsHit hit in hits.AsSpan(0, count))
        {
            if (hit.SceneObject.GetInParents<Character>() != null)
                continue;
            return hit.Normal.Y > 0.7f ? hit.Point : null;
        }
        return null;
    }

    private static bool IsClear(Vector3 point) =>
        Physics
            .ListInSphere(point, TRUNK_RADIUS, LayerMask.Default)
            .All(collider => collider.SceneObject.GetInParents<Character>() != null);
}
