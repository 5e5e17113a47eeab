/*
 * Keeps one vertex array, one vertex buffer and one index buffer together, so that binding the
 * array brings back the layout. The constructor records the layout once, Upload replaces the
 * contents of both buffers, and Draw issues a range of the indices uploaded last.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>The graphics card's copy of some vertices, and of one or more lists of indices into them.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;

    public GeometryBuffer(GL gl)
    {
        (m_Gl, m_Layout, m_Vertices, m_Indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(m_Layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, m_Vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, m_Indices);
        Describe(0, 3, GLEnum.Float, nameof(Vertex.Position));
        Describe(1, 3, GLEnum.Float, nameof(Vertex.Normal));
        Describe(2, 2, GLEnum.Float, nameof(Vertex.Uv));
        Describe(3, 4, GLEnum.UnsignedByte, nameof(Vertex.Color));
        Describe(4, 4, GLEnum.UnsignedByte, nameof(Vertex.Finish));
    }

    public void Upload(List<Vertex> vertices, List<int> indices)
    {
        // The index buffer's binding belongs to the vertex array, so this line also selects
        // m_Indices for the second upload. The array buffer's binding does not, hence the explicit
        // bind below.
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.BindBuffer(GLEnum.ArrayBuffer, m_Vertices);
        m_Gl.BufferData<Vertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.DynamicDraw);
        m_Gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), GLEnum.DynamicDraw);
    }

    public void Draw(IndexRange range, PrimitiveType primitive = PrimitiveType.Triangles)
    {
        if (range.Count == 0)
            return;
        m_Gl.BindVertexArray(m_Layout);
        // With an index buffer bound, the pointer is read as a byte offset into it: First = 6
        // starts at byte 24.
        m_Gl.DrawElements(primitive, (uint)range.Count, GLEnum.UnsignedInt, (void*)(range.First * sizeof(int)));
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Layout);
        m_Gl.DeleteBuffer(m_Vertices);
        m_Gl.DeleteBuffer(m_Indices);
    }

    private void Describe(uint location, int size, GLEnum type, string field)
    {
        m_Gl.EnableVertexAttribArray(location);
        // Bytes are normalised, so 255 reaches the shader as 1.0, while floats pass unchanged.
        m_Gl.VertexAttribPointer(
            location,
            size,
            type,
            type != GLEnum.Float,
            (uint)sizeof(Vertex),
            (void*)Marshal.OffsetOf<Vertex>(field)
        );
    }
}
