namespace Zorvane.Engine;

/// <summary>
/// Triangles as plain lists, cheap to empty and refill every frame. Seen from its front, a triangle's corners run
/// clockwise, so that (b - a) × (c - a) points out of the surface.
/// </summary>
public sealed class Mesh
{
    public List<Vector3> Positions { get; } = [];

    /// <summary>One for each position.</summary>
    public List<Vector3> Normals { get; } = [];

    /// <summary>One for each position, or none at all.</summary>
    public List<Vector2> TextureCoordinates { get; } = [];

    /// <summary>Three for each triangle.</summary>
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        TextureCoordinates.Clear();
        Indices.Clear();
    }

    /// <returns>The new vertex's index.</returns>
    public int AddVertex(Vector3 position, Vector3 normal)
    {
        Positions.Add(position);
        Normals.Add(normal);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>Adds a flat convex face with vertices of its own, so that its edges stay sharp.</summary>
    public void AddFace(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (area == Vector3.Zero)
            return;

        int first = Positions.Count;
        foreach (Vector3 corner in corners)
            AddVertex(corner, Vector3.Normalize(area));
        for (int i = 2; i < corners.Length; i++)
            AddTriangleWithArea(first, first + i - 1, first + i);
    }

    /// <summary>Joins vertices laid out row after row into a sheet of triangles.</summary>
    public void AddGrid(int firstVertex, int rows, int columns)
    {
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = firstVertex + row * columns + column;
                AddTriangleWithArea(corner, corner + columns, corner + columns + 1);
                AddTriangleWithArea(corner, corner + columns + 1, corner + 1);
            }
        }
    }

    /// <summary>Gives every vertex the area-weighted mean of the normals of its triangles.</summary>
    public void ComputeNormals()
    {
        Normals.Clear();
        for (int i = 0; i < Positions.Count; i++)
            Normals.Add(Vector3.Zero);
        for (int i = 0; i < Indices.Count; i += 3)
        {
            Vector3 area = AreaVector(Indices[i], Indices[i + 1], Indices[i + 2]);
            for (int corner = i; corner < i + 3; corner++)
                Normals[Indices[corner]] += area;
        }
        for (int i = 0; i < Normals.Count; i++)
            Normals[i] = Normals[i].LengthSquared() > 0f ? Vector3.Normalize(Normals[i]) : Vector3.UnitY;
    }

    /// <summary>Points out of the triangle's front, and is twice its area long.</summary>
    public Vector3 AreaVector(int a, int b, int c) =>
        Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);

    private void AddTriangleWithArea(int a, int b, int c)
    {
        if (AreaVector(a, b, c).LengthSquared() > 1e-18f)
            AddTriangle(a, b, c);
    }
}
