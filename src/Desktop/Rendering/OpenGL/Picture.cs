/*
 * Allocates a colour texture and a depth renderbuffer of one fixed size and joins them in a
 * framebuffer. The texture lets a later pass sample the colours; depth serves only while drawing.
 * Dispose frees all three objects.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>An off-screen colour and depth buffer. A frame may use only its bottom-left part.</summary>
internal sealed class Picture : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Depth;

    public unsafe Picture(GL gl, int width, int height)
    {
        (m_Gl, Width, Height) = (gl, width, height);
        Colors = gl.CreateTexture(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.ClampToEdge);
        // CreateTexture has left Colors bound, so this call reaches it. The null pointer reserves
        // storage without supplying pixels, which leaves the contents undefined until something is
        // written.
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        m_Depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, m_Depth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)width, (uint)height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Colors, 0);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, m_Depth);
        // Clears colour only, and the new framebuffer stays bound afterwards, so drawing elsewhere
        // needs another bind.
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    /// <summary>The texture that holds the colours.</summary>
    public uint Colors { get; }

    public void Dispose()
    {
        m_Gl.DeleteFramebuffer(Framebuffer);
        m_Gl.DeleteRenderbuffer(m_Depth);
        m_Gl.DeleteTexture(Colors);
    }
}
