using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>
/// Draws the sun's shadow map over a square of the world ahead of the camera. The square moves in strides, so the still
/// things are drawn only now and then, and each picture adds the moving ones to a copy of that.
/// </summary>
internal sealed class ShadowPass(GL gl)
{
    private const int SIZE = DepthMap.SIZE;

    /// <summary>How far towards the sun and away from it a thing may be and still cast a shadow.</summary>
    private const float REACH_METRES = 120f;

    private readonly ShaderProgram m_Shader = ShaderProgram.Load(gl, "Shadow.vert", "Shadow.frag");
    private readonly DepthMap m_StillMap = new(gl);
    private readonly DepthMap m_WholeMap = new(gl);
    private readonly MovingBatch m_Moving = new(gl);
    private readonly Frustum m_Frustum = new();
    private Vector3 m_Focus;
    private (Matrix4x4 Aim, int Revision, LayerMask Layers) m_StillMapShows;

    /// <summary>In metres from the camera; 0 while nothing casts shadows.</summary>
    public float Distance { get; private set; }

    public Matrix4x4 WorldToShadow { get; private set; }

    public float TexelMetres { get; private set; }

    public void Aim(View view, SceneContents scene)
    {
        Distance = scene.Sun is { CastsShadows: true } ? MathF.Max(scene.Atmosphere.ShadowDistance, 0f) : 0f;
        if (Distance == 0f)
            return;

        Vector3 wanted = view.Eye + view.Forward * (Distance * 0.4f);
        if (!(Vector3.Distance(wanted, m_Focus) < Distance * 0.1f))
            m_Focus = wanted;
        float halfWidth = Distance * 0.75f;
        TexelMetres = 2f * halfWidth / SIZE;
        Matrix4x4 toSun = Matrix4x4.CreateFromQuaternion(scene.Sun!.Transform.Rotation.Inverse());

        // Moving by whole texels keeps the shadows' edges where they were.
        Vector3 centre = Vector3.Round(Vector3.Transform(m_Focus, toSun) / TexelMetres) * TexelMetres;
        WorldToShadow =
            toSun
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1f / halfWidth, 1f / halfWidth, 1f / REACH_METRES);
        m_Frustum.Set(WorldToShadow);
    }

    public void Draw(View view, SceneContents scene)
    {
        if (Distance == 0f)
            return;
        gl.Viewport(0, 0, SIZE, SIZE);
        m_Shader.Use();

        // With only the far sides in the map, a lit surface can never shadow itself.
        gl.CullFace(GLEnum.Front);
        if (m_StillMapShows != (WorldToShadow, scene.StillRevision, view.Layers))
            DrawStill(view, scene);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, m_StillMap.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, m_WholeMap.Framebuffer);
        gl.BlitFramebuffer(0, 0, SIZE, SIZE, 0, 0, SIZE, SIZE, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        DrawMoving(view, scene);
        gl.CullFace(GLEnum.Back);
    }

    private void DrawStill(View view, SceneContents scene)
    {
        m_StillMapShows = (WorldToShadow, scene.StillRevision, view.Layers);
        gl.BindFramebuffer(GLEnum.Framebuffer, m_StillMap.Framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (StillBatch batch in scene.StillBatches.Values)
        {
            foreach (Patch patch in batch.Patches)
            {
                if (batch.Shared.CastsShadow && view.Shows(batch.Shared.Layer) && m_Frustum.Touches(patch.Extent))
                    patch.Buffer.Draw(patch.Indices);
            }
        }
    }

    private void DrawMoving(View view, SceneContents scene)
    {
        foreach (BakedModel model in scene.MovingModels)
        {
            if (model.CastsShadow && view.Shows(model.Layer) && m_Frustum.Touches(model.WorldExtent))
                m_Moving.Add(model);
        }
        (Patch plain, Patch patterned) = m_Moving.Flush();
        plain.Buffer.Draw(IndexRange.Between(0, patterned.Indices.End));
    }
}
