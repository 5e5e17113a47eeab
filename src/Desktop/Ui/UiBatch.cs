/*
 * Collects interface quads in a vertex array and sends them to OpenGL in as few draw calls as
 * their order allows. Callers fill the vertices AddQuad hands out; Flush uploads them all and
 * walks the runs. Whoever ends a frame, or changes a texture that gathered quads use, must call
 * Flush first.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Gathers quads, and draws each run that shares a paint and a texture with one call.</summary>
internal sealed unsafe class UiBatch
{
    /// <summary>
    /// Gives 8192 vertices, which 16-bit indices can reach.
    /// </summary>
    private const int MOST_QUADS = 2048;

    private readonly GL m_Gl;
    private readonly uint m_Layout;
    private readonly uint m_Buffer;
    private readonly ShaderProgram?[] m_Programs = new ShaderProgram?[Enum.GetValues<UiPaint>().Length];
    private readonly UiVertex[] m_Vertices = new UiVertex[MOST_QUADS * 4];
    private readonly List<(UiPaint Paint, uint Texture, int FirstQuad)> m_Runs = [];
    private int m_QuadCount;

    public UiBatch(GL gl)
    {
        (m_Gl, m_Layout, m_Buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        ushort[] corners = [0, 1, 2, 0, 2, 3];
        // Two triangles per quad: the second quad gets 4, 5, 6, 4, 6, 7.
        ushort[] indices = [.. Enumerable.Range(0, MOST_QUADS * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))];
        // Bound first, because the vertex array records the index buffer and attribute pointers
        // set below; that is why the index buffer's name need not be kept.
        gl.BindVertexArray(m_Layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, m_Buffer);
        for (uint group = 0; group < UiVertex.GROUPS; group++)
        {
            gl.EnableVertexAttribArray(group);
            gl.VertexAttribPointer(
                group,
                4,
                GLEnum.Float,
                false,
                (uint)sizeof(UiVertex),
                (void*)(group * sizeof(Vector4))
            );
        }
    }

    /// <summary>
    /// Alpha scales all four parts: white with A 0.5 at alpha 0.5 becomes 0.25 throughout, as
    /// Flush's blending expects.
    /// </summary>
    public static Vector4 Premultiplied(Color color, float alpha) =>
        (color with { A = 1f }).ToVector() * Scalars.Clamp01(color.A * alpha);

    /// <summary>Four vertices for the caller to fill, clockwise from the bottom-left.</summary>
    public Span<UiVertex> AddQuad(UiPaint paint, uint texture)
    {
        if (m_QuadCount == MOST_QUADS)
            Flush();
        // Only the latest run can grow. Joining an earlier one would draw the quad beneath things
        // added before it.
        if (m_Runs.Count == 0 || m_Runs[^1].Paint != paint || m_Runs[^1].Texture != texture)
            m_Runs.Add((paint, texture, m_QuadCount));
        // The slots are reused after a flush and not wiped, so the caller must set every field,
        // and do so before the next flush.
        return m_Vertices.AsSpan(4 * m_QuadCount++, 4);
    }

    public void Flush()
    {
        if (m_QuadCount == 0)
            return;

        m_Gl.Enable(EnableCap.Blend);
        m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.BindBuffer(GLEnum.ArrayBuffer, m_Buffer);
        m_Gl.BufferData<UiVertex>(GLEnum.ArrayBuffer, m_Vertices.AsSpan(0, m_QuadCount * 4), GLEnum.StreamDraw);
        for (int i = 0; i < m_Runs.Count; i++)
        {
            (UiPaint paint, uint texture, int first) = m_Runs[i];
            // A run stores only its start, and ends where the next begins or at the last quad.
            int end = i + 1 < m_Runs.Count ? m_Runs[i + 1].FirstQuad : m_QuadCount;
            (m_Programs[(int)paint] ??= new ShaderProgram(m_Gl, UiShaders.VERTEX, UiShaders.Fragment(paint))).Use();
            // Zero stands for a paint without a texture, as panels use, and leaves the binding
            // alone.
            if (texture != 0)
                m_Gl.BindTexture(TextureTarget.Texture2D, texture);
            m_Gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(end - first) * 6,
                GLEnum.UnsignedShort,
                (void*)(first * 6 * sizeof(ushort))
            );
        }
        m_Gl.Disable(EnableCap.Blend);
        m_Runs.Clear();
        m_QuadCount = 0;
    }
}
