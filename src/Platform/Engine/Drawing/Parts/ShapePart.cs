namespace Zorvane.Engine;

/// <summary>A part that is one shape.</summary>
public abstract class ShapePart : MeshPart
{
    /// <summary>
    /// Meshes by the values that make them. A scene repeats a few hundred shapes in some two thousand parts, and nothing
    /// changes a mesh once it is built, so equal parts share one. Weak, so that a shape goes with the last part that
    /// uses it.
    /// </summary>
    private static readonly Dictionary<(Type Kind, bool Faceted, object Shape), WeakReference<Mesh>> s_Built = [];

    private Mesh? m_Mesh;

    /// <summary>Shades every triangle flat, for rocks, foliage and hewn posts.</summary>
    [Authored]
    public bool Faceted { get; init; }

    /// <summary>Everything that <see cref="Build"/> reads, compared by value.</summary>
    protected abstract object Shape { get; }

    protected abstract void Build(Mesh mesh);

    private protected override void CollectCopy(
        List<MeshDraw> draws,
        Matrix4x4 placement,
        Material? material,
        Color tint,
        Palette? palette
    )
    {
        m_Mesh ??= Shared();
        draws.Add(new MeshDraw(m_Mesh, placement, material, material == null ? tint : tint * material.Color));
    }

    private Mesh Shared()
    {
        (Type, bool, object) key = (GetType(), Faceted, Shape);
        if (s_Built.TryGetValue(key, out WeakReference<Mesh>? built) && built.TryGetTarget(out Mesh? mesh))
            return mesh;

        Build(mesh = new Mesh());
        if (Faceted)
            mesh = WithFlatFaces(mesh);
        s_Built[key] = new WeakReference<Mesh>(mesh);
        return mesh;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => s_Built.Clear();

    /// <summary>Compares a list of points by what they are, not by where the list is kept.</summary>
    protected readonly struct PointsByValue(Vector2[] points) : IEquatable<PointsByValue>
    {
        private readonly Vector2[] m_Points = points;

        public bool Equals(PointsByValue other) => m_Points.AsSpan().SequenceEqual(other.m_Points);

        public override bool Equals(object? obj) => obj is PointsByValue other && Equals(other);

        public override int GetHashCode()
        {
            int hash = m_Points.Length;
            foreach (Vector2 point in m_Points)
                hash = hash * 31 + point.GetHashCode();
            return hash;
        }
    }

    private static Mesh WithFlatFaces(Mesh smooth)
    {
        var flat = new Mesh();
        foreach (int index in smooth.Indices)
        {
            flat.Indices.Add(flat.Positions.Count);
            flat.Positions.Add(smooth.Positions[index]);
            if (smooth.TextureCoordinates.Count > 0)
                flat.TextureCoordinates.Add(smooth.TextureCoordinates[index]);
        }
        flat.ComputeNormals();
        return flat;
    }
}
