namespace Zorvane.Engine;

/// <summary>The ground that one agent type's feet may stand on, already shrunk by its radius.</summary>
internal sealed class NavigationMesh
{
    private readonly Portal[][] m_Portals;

    public NavigationMesh(Patch[] patches, Portal[][] portals, int cornerCount)
    {
        (Patches, m_Portals, CornerCount) = (patches, portals, cornerCount);
        Islands = new int[patches.Length];
        Array.Fill(Islands, -1);
        for (int patch = 0; patch < patches.Length; patch++)
            if (Islands[patch] < 0)
                FloodIsland(patch, IslandCount++);
    }

    public Patch[] Patches { get; }

    /// <summary>For each patch, a number shared by all the patches that can be walked to from it.</summary>
    public int[] Islands { get; }

    public int IslandCount { get; }

    /// <summary>Corners are the points where an obstacle or a brink juts into the mesh.</summary>
    public int CornerCount { get; }

    public ReadOnlySpan<Portal> PortalsOf(int patch) => m_Portals[patch];

    /// <param name="allowedIslands">By island; all are allowed when it is left out.</param>
    public MeshPoint FindNearest(Vector3 point, float reach, bool[]? allowedIslands = null)
    {
        MeshPoint nearest = MeshPoint.None;
        var plan = new Vector2(point.X, point.Z);
        float best = reach * reach;
        for (int index = 0; index < Patches.Length; index++)
        {
            ref readonly Patch patch = ref Patches[index];
            Vector2 onPatch = Vector2.ClampNative(plan, patch.Min, patch.Max);
            if (Vector2.DistanceSquared(plan, onPatch) > best || allowedIslands?[Islands[index]] == false)
                continue;

            Vector3 position = patch.PointAt(onPatch);
            float distance = Vector3.DistanceSquared(point, position);
            if (distance <= best)
                (best, nearest) = (distance, new MeshPoint(position, index));
        }

        return nearest;
    }

    public void DrawDebug()
    {
        var color = new Color(0.2f, 0.7f, 1f, 0.4f);
        foreach (Patch patch in Patches)
        {
            ReadOnlySpan<Vector2> ring =
            [
                patch.Min,
                new(patch.Min.X, patch.Max.Y),
                patch.Max,
                new(patch.Max.X, patch.Min.Y),
            ];
            for (int i = 0; i < ring.Length; i++)
                DebugDraw.Line(patch.PointAt(ring[i]), patch.PointAt(ring[(i + 1) % ring.Length]), color);
        }
    }

    private void FloodIsland(int first, int island)
    {
        Stack<int> open = new([first]);
        Islands[first] = island;
        while (open.TryPop(out int patch))
        {
            foreach (Portal portal in m_Portals[patch])
            {
                if (Islands[portal.To] < 0)
                    open.Push(portal.To);
                Islands[portal.To] = island;
            }
        }
    }
}
