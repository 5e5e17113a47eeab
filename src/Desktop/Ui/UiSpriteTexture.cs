using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>A sprite's pixels, premultiplied so that an icon shown smaller than it was drawn has no dark fringe.</summary>
internal sealed class UiSpriteTexture(GL gl) : IDisposable
{
    private readonly uint m_Handle = gl.CreateTexture(
        TextureTarget.Texture2D,
        GLEnum.LinearMipmapNearest,
        GLEnum.ClampToEdge
    );
    private int m_Version = -1;

    /// <summary>The copy's handle, after renewing it if the pixels have changed.</summary>
    public uint Renewed(Engine.Texture texture)
    {
        if (m_Version == texture.Version)
            return m_Handle;
        m_Version = texture.Version;

        byte[] pixels = texture.Pixels.ToArray();
        for (int i = 0; i < pixels.Length; i++)
        {
            if (i % 4 != 3)
                pixels[i] = (byte)(pixels[i] * pixels[i | 3] / 255);
        }
        gl.BindTexture(TextureTarget.Texture2D, m_Handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return m_Handle;
    }

    public void Dispose() => gl.DeleteTexture(m_Handle);
}
