/*
 * Holds one mipmapped texture and compares version numbers to decide whether its pixels must be
 * sent again. Bind does all the work: it selects the texture and, on a new version, uploads the
 * full picture and then each smaller level made by Mipmaps.Halve.
 */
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
    /// <summary>
    /// Marks that nothing has been uploaded, so the first Bind sends the pixels for a version other
    /// than -1.
    /// </summary>
    private int m_Version = -1;

    public uint Handle => m_Handle;

    /// <summary>Binds the copy, after renewing it if the pixels have changed.</summary>
    public void Bind(Engine.Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, m_Handle);
        if (m_Version == texture.Version)
            return;
        m_Version = texture.Version;
        (int width, int height) = (texture.Width, texture.Height);
        // Premultiply writes in place, so it gets a copy and the engine's own pixels stay as they
        // were.
        ReadOnlySpan<byte> pixels = isPremultiplied ? Premultiply(texture.Pixels.ToArray()) : texture.Pixels;
        for (int level = 0; ; level++)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
            // The minifying filter needs the whole chain down to one texel. An 8 by 2 picture ends
            // at level 3, after 8×2, 4×1, 2×1 and 1×1.
            if (level == Mipmaps.CountBelow(texture.Width, texture.Height))
                break;
            pixels = Mipmaps.Halve(pixels, width, height);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
    }

    public void Dispose() => gl.DeleteTexture(m_Handle);

    private static byte[] Premultiply(byte[] pixels)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            // Setting the two low bits finds the texel's alpha: bytes 4, 5 and 6 read byte 7. A
            // colour of 200 with alpha 128 becomes 100.
            if (i % 4 != 3)
                pixels[i] = (byte)(pixels[i] * pixels[i | 3] / 255);
        }
        return pixels;
    }
}
