using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>The graphics card's copy of a texture.</summary>
internal sealed class UploadedTexture(GL gl) : IDisposable
{
    private readonly uint m_Handle = gl.CreateTexture(
        TextureTarget.Texture2D,
        GLEnum.LinearMipmapNearest,
        GLEnum.ClampToEdge
    );
    private int m_Version = -1;

    /// <summary>Binds the copy, after renewing it if the pixels have changed.</summary>
    public void Bind(Engine.Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, m_Handle);
        if (m_Version == texture.Version)
            return;
        m_Version = texture.Version;
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(m_Handle);
}
