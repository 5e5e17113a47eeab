namespace Zorvane.Engine;

/// <summary>A round cord through a row of points: a rope, a cable, a beam of light.</summary>
public sealed class LineRenderer : Drawn
{
    private const int SIDES = 5;

    [Authored]
    private List<Vector3> m_Points = [];

    /// <summary>Whether the points are world positions rather than positions on this object.</summary>
    [Authored]
    public bool InWorldSpace { get; set; }

    /// <summary>In metres.</summary>
    [Authored]
    public float Width { get; set; } = 0.05f;

    [Authored]
    public Material? Material { get; set; }

    /// <summary>Multiplies the material's colour.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    public IReadOnlyList<Vector3> Points => m_Points;

    /// <summary>Copies the points, and allocates only when there are more than ever before.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        m_Points.Clear();
        m_Points.AddRange(points);
    }

    /// <summary>Refills a mesh with the cord, in world space.</summary>
    public MeshDraw Build(Mesh mesh)
    {
        mesh.Clear();
        Vector3 across = Vector3.UnitX;
        for (int i = 0; i < m_Points.Count; i++)
        {
            Vector3 span = WorldPoint(Math.Min(i + 1, m_Points.Count - 1)) - WorldPoint(Math.Max(i - 1, 0));
            Vector3 along = span.LengthSquared() > 1e-12f ? Vector3.Normalize(span) : Vector3.UnitY;

            // Carrying the last ring's axis forward keeps the cord from twisting at bends.
            across -= along * Vector3.Dot(across, along);
            if (across.LengthSquared() < 1e-4f)
                across = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            across = Vector3.Normalize(across);

            for (int side = 0; side <= SIDES; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / SIDES);
                Vector3 normal = across * cos + Vector3.Cross(across, along) * sin;
                mesh.AddVertex(WorldPoint(i) + normal * (Width / 2f), normal);
                mesh.TextureCoordinates.Add(new Vector2(i / MathF.Max(m_Points.Count - 1, 1f), (float)side / SIDES));
            }
        }
        mesh.AddGrid(0, m_Points.Count, SIDES + 1);
        return new MeshDraw(mesh, Matrix4x4.Identity, Material, Material == null ? Color : Color * Material.Color);
    }

    private Vector3 WorldPoint(int index) => InWorldSpace ? m_Points[index] : Transform.PointToWorld(m_Points[index]);
}
