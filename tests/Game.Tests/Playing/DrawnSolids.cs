namespace Zorvane.Tests.GameTests;

/// <summary>
/// The triangles of every opaque model that is drawn now, as they are drawn. Unlike the colliders, this is what the
/// player sees, so a line that crosses none of it is a line of sight.
/// </summary>
public sealed class DrawnSolids
{
    private readonly List<Piece> m_Pieces = [];

    /// <param name="watched">The one whose own figure is left out; every other character counts.</param>
    public DrawnSolids(Character watched)
    {
        foreach (Model model in Drawn.All.OfType<Model>())
        {
            if (model.SceneObject.GetInParents<Character>() == watched)
                continue;
            foreach (MeshDraw draw in model.BuildMeshes())
            {
                if (draw.Material?.Blend is { } blend && blend != MaterialBlend.Opaque)
                    continue;
                Matrix4x4 toWorld = draw.Placement * model.Transform.LocalToWorld;
                Vector3[] corners = [.. draw.Mesh.Positions.Select(corner => Vector3.Transform(corner, toWorld))];
                if (corners.Length > 0)
                    m_Pieces.Add(new Piece(model.SceneObject, corners, [.. draw.Mesh.Indices]));
            }
        }
    }

    /// <summary>The model whose surface the segment crosses first; none when it crosses none.</summary>
    public SceneObject? FindBetween(Vector3 from, Vector3 to) => FindBetween(from, to, out _);

    /// <param name="along">The fraction of the segment at which it crosses that surface; 1 when it crosses none.</param>
    public SceneObject? FindBetween(Vector3 from, Vector3 to, out float along)
    {
        Vector3 line = to - from;
        float nearest = 1f;
        SceneObject? found = null;
        foreach (Piece piece in m_Pieces)
        {
            if (!piece.MayCross(from, to))
                continue;
            for (int i = 0; i < piece.Indices.Length; i += 3)
            {
                Vector3 a = piece.Corners[piece.Indices[i]];
                float? crossed = Cross(
                    from,
                    line,
                    a,
                    piece.Corners[piece.Indices[i + 1]] - a,
                    piece.Corners[piece.Indices[i + 2]] - a
                );
                if (crossed < nearest)
                    (nearest, found) = (crossed.Value, piece.Model);
            }
        }
        along = nearest;
        return found;
    }

    /// <summary>The fraction of the line at which it passes through the triangle, from either side.</summary>
    private static float? Cross(Vector3 from, Vector3 line, Vector3 a, Vector3 edge1, Vector3 edge2)
    {
        Vector3 p = Vector3.Cross(line, edge2);
        float determinant = Vector3.Dot(edge1, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;
        Vector3 t = from - a;
        float u = Vector3.Dot(t, p) / determinant;
        if (u is < 0f or > 1f)
            return null;
        Vector3 q = Vector3.Cross(t, edge1);
        float v = Vector3.Dot(line, q) / determinant;
        if (v < 0f || u + v > 1f)
            return null;
        float along = Vector3.Dot(edge2, q) / determinant;
        return along is >= 0f and <= 1f ? along : null;
    }

    private sealed class Piece(SceneObject model, Vector3[] corners, int[] indices)
    {
        private readonly Vector3 m_Lowest = corners.Aggregate(Vector3.Min);
        private readonly Vector3 m_Highest = corners.Aggregate(Vector3.Max);

        public SceneObject Model { get; } = model;

        public Vector3[] Corners { get; } = corners;

        public int[] Indices { get; } = indices;

        public bool MayCross(Vector3 from, Vector3 to) =>
            Vector3.Min(from, to) is var low
            && Vector3.Max(from, to) is var high
            && low.X <= m_Highest.X
            && low.Y <= m_Highest.Y
            && low.Z <= m_Highest.Z
            && high.X >= m_Lowest.X
            && high.Y >= m_Lowest.Y
            && high.Z >= m_Lowest.Z;
    }
}
