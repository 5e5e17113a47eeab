/*
 * Creates a depth texture and a framebuffer that draws into it, leaving that framebuffer bound.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>A square of depths to draw into. The one made last stays bound as the shaders' shadow map.</summary>
internal sealed class DepthMap
{
    public const int SIZE = 2048;

    public unsafe DepthMap(GL gl)
    {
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
        // Shaders get the result of a depth comparison instead of the depth, and linear filtering
        // can blend neighbouring results.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Moves off the shadow slot, so that later texture binds do not displace the map.
        gl.SelectSlot(TextureSlots.PICTURE);

        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        // There is no colour attachment, so drawing and reading colour are both switched off.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public uint Framebuffer { get; }
}
