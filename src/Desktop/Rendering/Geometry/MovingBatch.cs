using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Opaque triangles that are placed in the world anew for every picture, and drawn in two calls.</summary>
internal sealed class MovingBatch(GL gl)
{
    private readonly GeometryBuffer m_Buffer = new(gl);
    private readonly Triangles m_Patterned = new();

    /// <summary>Takes plain triangles that belong to no model, too.</summary>
    public Triangles Plain { get; } = new();

    public void Add(BakedModel model)
    {
        Plain.Add(model.Plain, model.ToWorld);
        m_Patterned.Add(model.Patterned, model.ToWorld);
    }

    /// <summary>Uploads what was added, and starts afresh.</summary>
    public (Patch Plain, Patch Patterned) Flush()
    {
        Patch plain = new(m_Buffer, SurfaceKind.Plain, new(0, Plain.Indices.Count), Plain.Measure());
        Patch patterned = new(
            m_Buffer,
            SurfaceKind.Patterned,
            new(Plain.Indices.Count, m_Patterned.Indices.Count),
            m_Patterned.Measure()
        );
        Plain.Add(m_Patterned, Matrix4x4.Identity);
        m_Buffer.Upload(Plain.Vertices, Plain.Indices);
        Plain.Clear();
        m_Patterned.Clear();
        return (plain, patterned);
    }
}
