using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Draws the debug lines over everything, through walls too, as the last view saw them.</summary>
internal sealed class DebugPass(GL gl)
{
    /// <summary>Colours chosen for filled shapes would be too faint as lines one pixel wide.</summary>
    private const float LEAST_ALPHA = 0.35f;

    private readonly ShaderProgram m_Shader = ShaderProgram.Load(gl, "Line.vert", "Line.frag");
    private readonly GeometryBuffer m_Buffer = new(gl);
    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];

    public void Draw()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        for (int i = 0; i < DebugDraw.Lines.Count; i++)
        {
            DebugLine line = DebugDraw.Lines[i];
            AddEnd(line, line.From);
            AddEnd(line, line.To);
        }
        m_Shader.Use();
        m_Buffer.Upload(m_Vertices, m_Indices);
        m_Buffer.Draw(new IndexRange(0, m_Indices.Count), PrimitiveType.Lines);
    }

    private void AddEnd(in DebugLine line, Vector3 end)
    {
        m_Indices.Add(m_Vertices.Count);
        m_Vertices.Add(
            new Vertex
            {
                Position = line.IsOnScreen ? new(new Vector2(end.X, end.Y) / Screen.Size * 2f - Vector2.One, 0f) : end,
                Color = Vertex.Pack(line.Color with { A = float.Lerp(LEAST_ALPHA, 1f, line.Color.A) }),
                Finish = line.IsOnScreen ? byte.MaxValue : 0u,
            }
        );
    }
}
