namespace Zorvane.Desktop;

/// <summary>A model's vertices in its own space, sorted by the shader that draws them.</summary>
internal sealed class BakedModel(Model model)
{
    private bool m_IsBaked;
    private Extent m_LocalExtent;

    public Triangles Plain { get; } = new();

    public Triangles Patterned { get; } = new();

    public Triangles Blended { get; } = new();

    public Matrix4x4 ToWorld { get; private set; }

    public Extent WorldExtent { get; private set; }

    public int Layer { get; private set; }

    public bool CastsShadow { get; private set; }

    /// <summary>The batch that draws the model for as long as it does not change.</summary>
    public StillBatch? Batch { get; set; }

    public long LastSeen { get; set; }

    public long LastChanged { get; set; }

    /// <returns>Whether anything has changed since the last call.</returns>
    public bool Refresh(MeshBaker baker)
    {
        Matrix4x4 toWorld = model.Transform.LocalToWorld;
        int layer = model.SceneObject.Layer;
        if (m_IsBaked && ToWorld == toWorld && Layer == layer && CastsShadow == model.CastsShadow)
            return false;

        (ToWorld, Layer, CastsShadow) = (toWorld, layer, model.CastsShadow);
        if (!m_IsBaked)
            Bake(baker);
        WorldExtent = m_LocalExtent.Transformed(toWorld);
        return true;
    }

    private void Bake(MeshBaker baker)
    {
        m_IsBaked = true;
        List<MeshDraw> draws = model.BuildMeshes();

        // Kept for as long as the model, so each list is made the size it ends up: growing by halves would leave a
        // quarter of them empty on average, and the copies that they outgrew behind.
        foreach (Triangles triangles in (ReadOnlySpan<Triangles>)[Plain, Patterned, Blended])
        {
            (int vertices, int indices) = (0, 0);
            foreach (MeshDraw draw in draws)
            {
                if (TrianglesFor(draw) != triangles)
                    continue;
                (int drawVertices, int drawIndices) = MeshBaker.CountOf(draw);
                (vertices, indices) = (vertices + drawVertices, indices + drawIndices);
            }
            triangles.Reserve(vertices, indices);
        }
        foreach (MeshDraw draw in draws)
            baker.Bake(draw, ToWorld, TrianglesFor(draw));

        bool isEmpty = Plain.IsEmpty && Patterned.IsEmpty && Blended.IsEmpty;
        m_LocalExtent = isEmpty ? default : Plain.Measure().With(Patterned.Measure()).With(Blended.Measure());
    }

    private Triangles TrianglesFor(in MeshDraw draw) =>
        MeshBaker.IsBlended(draw) ? Blended
        : MeshBaker.IsPatterned(draw) ? Patterned
        : Plain;
}
