namespace Zorvane.Engine;

/// <summary>One way across a link, from mesh to mesh. A wide link has several side by side, a two-way link each twice.</summary>
internal sealed record LinkLane(OffMeshLink Link, MeshPoint Entry, MeshPoint Exit)
{
    /// <summary>Metres that a link's end may lie from the mesh: enough for a body's centre above the brink of a ledge.</summary>
    private const float REACH = 1.5f;

    private const float SPACING = 0.5f;
    private const int MAX_LANES_TO_A_SIDE = 8;

    public float Cost { get; } =
        Vector3.Distance(Entry.Position, Exit.Position) + MathF.Max(Link.Record.CostModifier, 0f);

    public bool IsOpenTo(int areas) => (areas & 1 << Link.Record.Area) != 0;

    public static IEnumerable<LinkLane> Of(OffMeshLink link, NavigationMesh mesh)
    {
        int toASide = (int)MathF.Min(MathF.Ceiling(link.Across.Length() * 0.5f / SPACING), MAX_LANES_TO_A_SIDE);
        for (int lane = -toASide; lane <= toASide; lane++)
        {
            Vector3 shift = link.Across * (0.5f * lane / Math.Max(toASide, 1));
            MeshPoint start = mesh.FindNearest(link.Record.Start + shift, REACH);
            MeshPoint end = mesh.FindNearest(link.Record.End + shift, REACH);
            if (!start.Exists || !end.Exists)
                continue;

            yield return new LinkLane(link, start, end);
            if (link.Record.IsBidirectional)
                yield return new LinkLane(link, end, start);
        }
    }
}
