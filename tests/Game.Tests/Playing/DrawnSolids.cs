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
        : this(model => model.SceneObject.GetInParents<Character>() != watched) { }

    private DrawnSolids(Func<Model, bool> counts)
    {
        foreach (Model model in Drawn.All.OfType<Model>())
        {
            if (!counts(model))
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

    private DrawnSolids(IEnumerable<Piece> pieces) => m_Pieces.AddRange(pieces);

    /// <summary>Everything drawn but the characters, which stands where it is while they move.</summary>
    public static DrawnSolids Scenery() => new(model => model.SceneObject.GetInParents<Character>() == null);

    /// <summary>The figures of the characters as they are drawn now.</summary>
    public static DrawnSolids FiguresOf(IEnumerable<Character> characters)
    {
        HashSet<Character> wanted = [.. characters];
        return new(model => model.SceneObject.GetInParents<Character>() is { } owner && wanted.Contains(owner));
    }

    /// <summary>What is drawn of the object and of everything under it.</summary>
    public static DrawnSolids Under(SceneObject root) =>
        new(model =>
            model.SceneObject == root || model.SceneObject.Path.StartsWith(root.Path + "/", StringComparison.Ordinal)
        );

    /// <summary>Every drawn part, with its corners where they stand in the world and its triangles by corner.</summary>
    public IEnumerable<(SceneObject Model, Vector3[] Corners, int[] Indices)> Parts =>
        m_Pieces.Select(piece => (piece.Model, piece.Corners, piece.Indices));

    /// <summary>Every corner of every drawn part, where it stands in the world.</summary>
    public IEnumerable<Vector3> Corners => m_Pieces.SelectMany(piece => piece.Corners);

    /// <summary>Only what reaches into the box, for many lines that all lie within it.</summary>
    public DrawnSolids Within(Vector3 low, Vector3 high) => new(m_Pieces.Where(piece => piece.Overlaps(low, high)));

    /// <summary>The model whose surface the segment crosses first; none when it crosses none.</summary>
    public SceneObject? FindBetween(Vector3 from, Vector3 to) => FindFirst(from, to)?.Model;

    /// <summary>The model whose surface the segment crosses first, and the share of the segment at which it does.</summary>
    public (SceneObject Model, float Along)? FindFirst(Vector3 from, Vector3 to)
    {
        Vector3 line = to - from;
        float nearest = 1f;
        SceneObject? found = null;
        foreach (Piece piece in m_Pieces)
        {
            if (!piece.Overlaps(Vector3.Min(from, to), Vector3.Max(from, to)))
                continue;
            for (int i = 0; i < piece.Indices.Length; i += 3)
            {
                Vector3 a = piece.Corners[piece.Indices[i]];
                float? along = Cross(
                    from,
                    line,
                    a,
                    piece.Corners[piece.Indices[i + 1]] - a,
                    piece.Corners[piece.Indices[i + 2]] - a
                );
                if (along < nearest)
                    (nearest, found) = (along.Value, piece.Model);
            }
        }
        return found == null ? null : (found, nearest);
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

        public bool Overlaps(Vector3 low, Vector3 high) =>
            low.X <= m_Highest.X
            && low.Y <= m_Highest.Y
            && low.Z <= m_Highest.Z
            && high.X >= m_Lowest.X
            && high.Y >= m_Lowest.Y
            && high.Z >= m_Lowest.Z;
    }
}
