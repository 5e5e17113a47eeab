/*
 * Keeps rasterised glyphs in one single-channel texture and remembers where each lies. Find
 * answers from the dictionary or else rasterises, makes room, uploads at the cursor and advances
 * it along the row. Coordinates it returns hold only until the atlas starts afresh, so they should
 * go into the batch before the next Find.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Glyphs rasterised at the very size they are shown in, packed in rows. When it is full it starts afresh.</summary>
internal sealed class GlyphAtlas(GL gl, Typeface typeface, UiBatch batch)
{
    private const int SIDE = 2048;

    private readonly Dictionary<GlyphKey, (UiBounds Pixels, UiBounds Coordinates)> m_Glyphs = [];
    private int m_X;
    private int m_Y;
    private int m_RowHeight;

    public uint Texture { get; } = CreateBlank(gl);

    /// <summary>The glyph's box in pixels from the pen, and where it lies in the texture.</summary>
    public (UiBounds Pixels, UiBounds Coordinates) Find(in GlyphKey key)
    {
        if (m_Glyphs.TryGetValue(key, out var known))
            return known;

        GlyphBitmap bitmap = typeface.Rasterise(key);
        MakeRoom(bitmap);
        // Bound only after MakeRoom, whose flush may bind other textures.
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Rows of coverage are tightly packed, while OpenGL by default expects them to start at
        // multiples of four bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            m_X,
            m_Y,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            bitmap.Coverage
        );

        var pixels = new UiBounds(
            new(bitmap.Left, bitmap.Top - bitmap.Height),
            new(bitmap.Left + bitmap.Width, bitmap.Top)
        );
        // The top row is uploaded first, so the box's bottom takes the larger V: a 10 by 12 glyph
        // at (100, 40) runs from (100, 52) to (110, 40), over 2048.
        var coordinates = new UiBounds(
            new Vector2(m_X, m_Y + bitmap.Height) / SIDE,
            new Vector2(m_X + bitmap.Width, m_Y) / SIDE
        );
        m_X += bitmap.Width;
        m_RowHeight = Math.Max(m_RowHeight, bitmap.Height);
        return m_Glyphs[key] = (pixels, coordinates);
    }

    private static uint CreateBlank(GL gl)
    {
        uint texture = gl.CreateTexture(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.R8,
            SIDE,
            SIDE,
            0,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            new byte[SIDE * SIDE]
        );
        return texture;
    }

    private void MakeRoom(GlyphBitmap bitmap)
    {
        if (m_X + bitmap.Width > SIDE)
            (m_X, m_Y, m_RowHeight) = (0, m_Y + m_RowHeight, 0);
        if (m_Y + bitmap.Height <= SIDE)
            return;

        // Quads already gathered point at texels that new glyphs will overwrite, so they are drawn
        // first.
        batch.Flush();
        m_Glyphs.Clear();
        (m_X, m_Y, m_RowHeight) = (0, 0, 0);
    }
}
