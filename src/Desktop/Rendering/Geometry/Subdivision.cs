using System.Runtime.CompilerServices;

namespace Zorvane.Desktop;

internal static class Subdivision
{
    /// <summary>
    /// Halves every edge that is too long, again and again. Since that depends on the edge alone, the triangles on its
    /// two sides cut it alike and no crack opens between them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LimitEdges(Triangles triangles, float longestMetres)
    {
        (List<Vertex> vertices, List<int> indices) = (triangles.Vertices, triangles.Indices);
        for (int first = 0; first < indices.Count; )
        {
            (int from, float length) = (0, 0f);
            for (int corner = 0; corner < 3; corner++)
            {
                float edge = Vector3.Distance(
                    vertices[indices[first + corner]].Position,
                    vertices[indices[first + (corner + 1) % 3]].Position
                );
                (from, length) = edge > length ? (corner, edge) : (from, length);
            }
            if (length <= longestMetres || !float.IsFinite(length))
            {
                first += 3;
                continue;
            }

            int to = first + (from + 1) % 3;
            (Vertex a, Vertex b) = (vertices[indices[first + from]], vertices[indices[to]]);
            indices.AddRange(vertices.Count, indices[to], indices[first + (from + 2) % 3]);
            indices[to] = vertices.Count;
            vertices.Add(
                a with
                {
                    Position = (a.Position + b.Position) / 2f,
                    Normal = (a.Normal + b.Normal) / 2f,
                    Uv = (a.Uv + b.Uv) / 2f,
                }
            );
        }
    }
}
