using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Opaque triangles in world space that take one draw call for each of the two surface shaders.</summary>
internal class Batch(GL gl) : IDisposable
{
    public GeometryBuffer Buffer { get; } = new(gl);

    public IndexRange Plain { get; private set; }

    public IndexRange Patterned { get; private set; }

    public IndexRange Whole => new(0, Patterned.End);

    public Extent Extent { get; private set; }

    /// <param name="triangles">Holds any plain triangles that belong to no model, and is left empty.</param>
    public void Fill(List<BakedModel> models, Triangles triangles)
    {
        Extent = triangles.Measure();
        foreach (BakedModel model in models)
        {
            triangles.Add(model.Plain, model.ToWorld);
            Extent = Extent.With(model.WorldExtent);
        }
        Plain = new IndexRange(0, triangles.Indices.Count);
        foreach (BakedModel model in models)
            triangles.Add(model.Patterned, model.ToWorld);
        Patterned = IndexRange.Between(Plain.End, triangles.Indices.Count);
        Buffer.Upload(triangles.Vertices, triangles.Indices);
        triangles.Clear();
    }

    public void Dispose() => Buffer.Dispose();
}
