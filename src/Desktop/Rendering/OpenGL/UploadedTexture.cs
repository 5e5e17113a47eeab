using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>The graphics card's copy of a texture.</summary>
/// <param name="isPremultiplied">Keeps a picture that is shown smaller than it was drawn free of dark fringes.</param>
internal sealed class UploadedTexture(GL gl, bool isPremultiplied = false) : IDisposable
{
    private readonly uint m_Handle = gl.CreateTexture(
        TextureTarget.Texture2D,
        GLEnum.LinearMipmapNearest,
        GLEnum.ClampToEdge
    );
    private int m_Version = -1;

    public uint Handle => m_Handle;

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
            isPremultiplied ? Premultiply(texture.Pixels.ToArray()) : texture.Pixels
        );
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(m_Handle);

    private static byte[] Premultiply(byte[] pixels)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            if (i % 4 != 3)
                pixels[i] = (byte)(pixels[i] * pixels[i | 3] / 255);
        }
        return pixels;
    }
}
