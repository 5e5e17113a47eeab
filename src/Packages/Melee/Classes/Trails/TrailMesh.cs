namespace Zorvane.Runtime.Melee;

/// <summary>The strip of quads over a trail's segments, in world space and rebuilt in place.</summary>
public sealed class TrailMesh
{
    // The mesh's own lists, so that nothing is copied.
    private readonly List<Vector3> m_Vertices;
    private readonly List<Vector2> m_Textures;
    private readonly List<int> m_Triangles;

    public TrailMesh(Trail trail)
    {
        Trail = trail;
        (m_Vertices, m_Textures, m_Triangles) = (Mesh.Positions, Mesh.TextureCoordinates, Mesh.Indices);
        m_Vertices.Capacity = m_Textures.Capacity = 2 * Trail.DEFAULT_QUADS;
        m_Triangles.Capacity = 6 * Trail.DEFAULT_QUADS;
    }

    public Trail Trail { get; }

    public Mesh Mesh { get; } = new();

    public void OnUpdate()
    {
        Mesh.Clear();
        IReadOnlyList<TrailSegment> segments = Trail.Segments;
        for (int i = 0; i < segments.Count; i++)
        {
            float u = segments.Count > 1 ? i / (segments.Count - 1f) : 0f;
            m_Vertices.AddRange(segments[i].A, segments[i].B);
            m_Textures.AddRange(new Vector2(u, 1f), new Vector2(u, 0f));
        }

        for (int i = 0; i < m_Vertices.Count - 2; i += 2)
            m_Triangles.AddRange(i, i + 1, i + 3, i, i + 3, i + 2);
        Mesh.ComputeNormals();
    }
}
