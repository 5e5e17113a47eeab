using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Draws the sun's shadow map over a square of the world that lies ahead of the camera.</summary>
internal sealed class ShadowPass
{
    private const uint SIZE = 2048;

    /// <summary>How far towards the sun and away from it a thing may be and still cast a shadow.</summary>
    private const float REACH_METRES = 120f;

    private readonly GL m_Gl;
    private readonly uint m_Framebuffer;
    private readonly ShaderProgram m_Shader;
    private readonly Frustum m_Frustum = new();
    private readonly Batch m_Moving;
    private readonly List<BakedModel> m_MovingCasters = [];
    private readonly Triangles m_Scratch = new();

    public unsafe ShadowPass(GL gl)
    {
        (m_Gl, m_Moving) = (gl, new Batch(gl));
        m_Shader = ShaderProgram.Load(gl, "Shadow.vert", "Shadow.frag");

        gl.SelectSlot(TextureSlots.SHADOW_MAP);
        uint depths = gl.CreateTexture(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            SIZE,
            SIZE,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            null
        );
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.SelectSlot(TextureSlots.PICTURE);

        m_Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, m_Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public bool IsCast { get; private set; }

    public Matrix4x4 WorldToShadow { get; private set; }

    public float TexelMetres { get; private set; }

    public void Aim(View view, SceneContents scene)
    {
        float distance = scene.Atmosphere.ShadowDistance;
        IsCast = scene.Sun is { CastsShadows: true } && distance > 0f;
        if (!IsCast)
            return;

        float halfWidth = distance * 0.65f;
        TexelMetres = 2f * halfWidth / SIZE;
        Matrix4x4 toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(scene.Sun!.Transform.Rotation));
        Vector3 centre = Vector3.Transform(view.Eye + view.Forward * (distance * 0.4f), toSun);

        // Moving by whole texels keeps the shadows' edges from crawling as the camera moves.
        centre = Vector3.Round(centre / TexelMetres) * TexelMetres;
        WorldToShadow =
            toSun
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1f / halfWidth, 1f / halfWidth, 1f / REACH_METRES);
        m_Frustum.Set(WorldToShadow);
    }

    public void Draw(View view, SceneContents scene)
    {
        if (!IsCast)
            return;
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, m_Framebuffer);
        m_Gl.Viewport(0, 0, SIZE, SIZE);
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);
        m_Shader.Use();

        // With only the far sides in the map, a lit surface can never shadow itself.
        m_Gl.CullFace(GLEnum.Front);
        foreach (StillBatch batch in scene.StillBatches.Values)
        {
            if (batch.Shared.CastsShadow && view.Shows(batch.Shared.Layer) && m_Frustum.Touches(batch.Extent))
                batch.Buffer.Draw(batch.Whole);
        }

        m_MovingCasters.Clear();
        foreach (BakedModel model in scene.MovingModels)
        {
            if (model.CastsShadow && view.Shows(model.Layer) && m_Frustum.Touches(model.WorldExtent))
                m_MovingCasters.Add(model);
        }
        m_Moving.Fill(m_MovingCasters, m_Scratch);
        m_Moving.Buffer.Draw(m_Moving.Whole);
        m_Gl.CullFace(GLEnum.Back);
    }
}
