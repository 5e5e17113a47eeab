/*
 * Collects vertices and the indices that join them in threes, in lists meant to be cleared and
 * filled again. Add appends another list moved by a matrix, and AddQuad appends two triangles
 * built from a corner and two edges. Both shift the new indices by the number of vertices already
 * present, so separate pieces can share one buffer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>Vertices and indices being gathered for a draw call.</summary>
internal sealed class Triangles
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// Goes by indices alone: vertices that no triangle uses count as nothing, and Add skips them.
    /// </summary>
    public bool IsEmpty => Indices.Count == 0;

    public Extent Measure(int firstVertex = 0) => Extent.Of(CollectionsMarshal.AsSpan(Vertices)[firstVertex..]);

    /// <summary>Makes room for exactly this many more, so that filling the lists leaves no outgrown copies behind.</summary>
    public void Reserve(int vertices, int indices)
    {
        // The maximum matters, because a capacity set below the count throws, and a smaller one
        // would give up room already gained.
        Vertices.Capacity = Math.Max(Vertices.Capacity, Vertices.Count + vertices);
        Indices.Capacity = Math.Max(Indices.Capacity, Indices.Count + indices);
    }

    public void Clear()
    {
        // Clearing a list keeps its capacity, so the next filling reuses the memory.
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Appends a moved copy of other triangles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Triangles source, in Matrix4x4 placement)
    {
        if (source.IsEmpty)
            return;
        int firstVertex = Vertices.Count;
        int firstIndex = Indices.Count;
        Vertices.AddRange(source.Vertices);
        Indices.AddRange(source.Indices);

        Matrix4x4 normalPlacement = ForNormals(placement, out bool isMirrored);
        // The span is taken after the lists have grown, as growth may move their storage. Vertices
        // are copied structs, so the source keeps its own positions.
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(Vertices)[firstVertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement);
        }

        Span<int> indices = CollectionsMarshal.AsSpan(Indices)[firstIndex..];
        foreach (ref int index in indices)
            index += firstVertex;
        // Mirroring turns each triangle's winding round, and reversing the run turns it back: 0 1
        // 2 3 4 5 becomes 5 4 3 2 1 0. The triangles change order too.
        if (isMirrored)
            indices.Reverse();
    }

    /// <summary>Appends a parallelogram whose texture coordinates run from 0 to 1.</summary>
    public void AddQuad(Vector3 corner, Vector3 across, Vector3 up, uint color, uint finish)
    {
        int first = Vertices.Count;
        // Goes round the edge, so the two triangles share the diagonal from the first corner to
        // the third. Normal stays zero.
        foreach (Vector2 uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            Vertices.Add(
                new Vertex
                {
                    Position = corner + across * uv.X + up * uv.Y,
                    Uv = uv,
                    Color = color,
                    Finish = finish,
                }
            );
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Keeps normals upright on a surface under uneven scale. The shaders restore their length.</summary>
    private static Matrix4x4 ForNormals(in Matrix4x4 placement, out bool isMirrored)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0f;
        float sign = isMirrored ? -1f : 1f;
        // Cross products of the rows stand in for the inverse transpose without dividing by the
        // determinant. Under scale (2, 1, 1) the normal (1, 1, 0) becomes (1, 2, 0), still square
        // to the stretched surface.
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * sign, 0f),
            new Vector4(Vector3.Cross(z, x) * sign, 0f),
            new Vector4(Vector3.Cross(x, y) * sign, 0f),
            Vector4.UnitW
        );
    }
}
