/*
 * Runs one camera's frame through a fixed sequence of passes. Draw first refreshes the shared
 * view, scene contents, loose meshes, lamps and shadow aim, then uploads the uniforms built from
 * them, and only then draws. The passes rely on the OpenGL state set between them here, so moving
 * one means moving its state too.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Draws what one camera sees: shadows, solid things, the sky, then all that is blended.</summary>
internal sealed class SceneRenderer
{
    private readonly GL m_Gl;
    private readonly uint m_Uniforms;
    private readonly View m_View = new();
    private readonly LooseMeshes m_Loose = new();
    private readonly PatternTextures m_Patterns;
    private readonly SceneContents m_Scene;
    private readonly SurfaceShaders m_Surfaces;
    private readonly ShadowPass m_Shadows;
    private readonly OpaquePass m_Opaque;
    private readonly SkyPass m_Sky;
    private readonly BlendedPass m_Blended;

    public SceneRenderer(GL gl)
    {
        var baker = new MeshBaker();
        (m_Gl, m_Uniforms) = (gl, gl.GenBuffer());
        m_Patterns = new PatternTextures(gl);
        m_Scene = new SceneContents(gl, baker);
        m_Surfaces = new SurfaceShaders(gl);
        m_Shadows = new ShadowPass(gl);
        m_Opaque = new OpaquePass(gl, baker, m_Surfaces);
        m_Sky = new SkyPass(gl);
        m_Blended = new BlendedPass(gl, baker, m_Surfaces);
    }

    /// <summary>Leaves depth testing, culling and blending off.</summary>
    public void Draw(Camera camera, Picture picture, int width, int height)
    {
        m_Patterns.EnsureUploaded();
        m_View.Set(camera, width, height);
        m_Scene.Gather();
        m_Loose.Gather(m_View, m_Scene);
        m_Surfaces.FindLamps(m_View, m_Scene);
        m_Shadows.Aim(m_View, m_Scene);
        // This also binds the buffer to the general uniform target, which BufferData writes to.
        // The upload has to follow Gather and Aim, whose sun, atmosphere and shadow matrix it
        // copies.
        m_Gl.BindBufferBase(GLEnum.UniformBuffer, 0, m_Uniforms);
        m_Gl.BufferData<ViewUniforms>(
            GLEnum.UniformBuffer,
            [new(m_View, m_Scene.Atmosphere, m_Scene.Sun, m_Shadows)],
            GLEnum.DynamicDraw
        );

        m_Gl.Disable(EnableCap.Blend);
        m_Gl.Disable(EnableCap.ScissorTest);
        m_Gl.Enable(EnableCap.CullFace);
        m_Gl.Enable(EnableCap.DepthTest);
        m_Gl.FrontFace(FrontFaceDirection.CW);
        m_Gl.DepthFunc(DepthFunction.Lequal);
        // Draw ends with depth writes off, and a depth clear does nothing while they are off, so
        // they must come back on before the clears of the next frame.
        m_Gl.DepthMask(true);
        m_Shadows.Draw(m_View, m_Scene);

        m_Gl.BindFramebuffer(GLEnum.Framebuffer, picture.Framebuffer);
        m_Gl.Viewport(0, 0, (uint)width, (uint)height);
        // Colour is not cleared; what the picture held stays wherever no pass paints over it.
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);
        m_Opaque.Draw(m_View, m_Scene, m_Loose);

        // From here on things are still hidden by solid ones but leave no depth of their own.
        m_Gl.DepthMask(false);
        m_Sky.Draw(m_View, m_Scene.Atmosphere);

        m_Gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha.
        m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_Blended.Draw(m_View, m_Scene, m_Loose);
        m_Gl.Disable(EnableCap.Blend);
        m_Gl.Disable(EnableCap.DepthTest);
        m_Gl.Disable(EnableCap.CullFace);
    }
}
