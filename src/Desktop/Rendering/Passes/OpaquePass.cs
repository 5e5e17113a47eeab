using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Draws everything solid, nearest first, so that hidden pixels are never shaded.</summary>
internal sealed class OpaquePass(GL gl, MeshBaker baker, SurfaceShaders shaders)
{
    private readonly Batch m_Moving = new(gl);
    private readonly List<BakedModel> m_MovingInView = [];
    private readonly List<(float Distance, Batch Batch)> m_StillInView = [];
    private readonly Triangles m_Scratch = new();

    public void Draw(View view, SceneContents scene, LooseMeshes loose)
    {
        foreach (MeshDraw draw in loose.Draws)
        {
            if (!MeshBaker.IsBlended(draw))
                baker.Bake(draw, Matrix4x4.Identity, m_Scratch);
        }
        m_MovingInView.Clear();
        foreach (BakedModel model in scene.MovingModels)
        {
            if (view.Shows(model.Layer) && view.Sees(model.WorldExtent))
                m_MovingInView.Add(model);
        }
        m_Moving.Fill(m_MovingInView, m_Scratch);
        Draw(m_Moving);

        m_StillInView.Clear();
        foreach (StillBatch batch in scene.StillBatches.Values)
        {
            // Adding the size puts the ground, which hides little, after what stands on it.
            if (view.Shows(batch.Shared.Layer) && view.Sees(batch.Extent))
                m_StillInView.Add((batch.Extent.DistanceTo(view.Eye) + batch.Extent.HalfSize.Length(), batch));
        }
        m_StillInView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach ((_, Batch batch) in m_StillInView)
            Draw(batch);
    }

    private void Draw(Batch batch)
    {
        Draw(batch, SurfaceKind.Plain, batch.Plain);
        Draw(batch, SurfaceKind.Patterned, batch.Patterned);
    }

    private void Draw(Batch batch, SurfaceKind kind, IndexRange range)
    {
        if (range.Count == 0)
            return;
        shaders.Use(kind, batch.Extent);
        batch.Buffer.Draw(range);
    }
}
