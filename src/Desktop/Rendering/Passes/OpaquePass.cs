using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Draws everything solid, nearest first, so that hidden pixels are never shaded.</summary>
internal sealed class OpaquePass(GL gl, MeshBaker baker, SurfaceShaders shaders)
{
    private const int INDICES_PER_FLUSH = 24_000;

    private readonly MovingBatch m_Moving = new(gl);
    private readonly List<(float Order, Patch Patch)> m_InView = [];
    private int m_UnflushedIndices;

    public void Draw(View view, SceneContents scene, LooseMeshes loose)
    {
        foreach (MeshDraw draw in loose.Draws)
        {
            if (!MeshBaker.IsBlended(draw))
                baker.Bake(draw, Matrix4x4.Identity, m_Moving.Plain);
        }
        foreach (BakedModel model in scene.MovingModels)
        {
            if (view.Shows(model.Layer) && view.Sees(model.WorldExtent))
                m_Moving.Add(model);
        }
        (Patch plain, Patch patterned) = m_Moving.Flush();
        Draw(plain);
        Draw(patterned);

        m_InView.Clear();
        foreach (StillBatch batch in scene.StillBatches.Values)
        {
            foreach (Patch patch in batch.Patches)
            {
                if (view.Shows(batch.Shared.Layer) && view.Sees(patch.Extent))
                    m_InView.Add((OrderOf(patch, view), patch));
            }
        }
        m_InView.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach ((_, Patch patch) in m_InView)
            Draw(patch);
    }

    /// <summary>Ground hides nothing but the ground below it, so it comes last, from the top down.</summary>
    private static float OrderOf(in Patch patch, View view)
    {
        const float GROUND_ORDER = 10_000f;
        float belowEye = view.Eye.Y - patch.Extent.Max.Y;
        return patch.Extent.HalfSize.Y <= 0.5f && belowEye > 0f
            ? GROUND_ORDER + belowEye
            : Vector3.Distance(patch.Extent.Centre, view.Eye);
    }

    private void Draw(in Patch patch)
    {
        if (patch.Indices.Count == 0)
            return;
        shaders.Use(patch.Kind, patch.Extent);
        patch.Buffer.Draw(patch.Indices);

        // Software GL shades on other threads, but only what has been flushed; meanwhile this one prepares the rest.
        m_UnflushedIndices += patch.Indices.Count;
        if (m_UnflushedIndices < INDICES_PER_FLUSH)
            return;
        m_UnflushedIndices = 0;
        gl.Flush();
    }
}
