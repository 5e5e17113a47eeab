namespace Zorvane.Engine;

/// <summary>A part that is one shape.</summary>
public abstract class ShapePart : MeshPart
{
    private Mesh? m_Mesh;

    /// <summary>Shades every triangle flat, for rocks, foliage and hewn posts.</summary>
    [Authored]
    public bool Faceted { get; init; }

    protected abstract void Build(Mesh mesh);

    private protected override void CollectCopy(
        List<MeshDraw> draws,
        Matrix4x4 placement,
        Material? material,
        Color tint,
        Palette? palette
    )
    {
        if (m_Mesh == null)
        {
            Build(m_Mesh = new Mesh());
            if (Faceted)
                m_Mesh = WithFlatFaces(m_Mesh);
        }
        draws.Add(new MeshDraw(m_Mesh, placement, material, material == null ? tint : tint * material.Color));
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
