/*
 * Wraps the two font files for stb_truetype. Layout asks for advances, which are cached per pair
 * of characters and weight, while the atlas asks for bitmaps, which are made anew on each call.
 * Both reach the font through Weight, which loads a file the first time its weight is wanted.
 */
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Zorvane.Desktop;

/// <summary>The interface's font in its two weights: measures for the engine's layout, pixels for the atlas.</summary>
internal sealed unsafe class Typeface : IFontMetrics
{
    private readonly Dictionary<(char, char, bool), float> m_Advances = [];

    // Read on first use: the host is given the typeface before there is any content to read.
    private readonly Lazy<stbtt_fontinfo> m_Regular = new(() => Load("fonts/Inter-Regular.otf"));
    private readonly Lazy<stbtt_fontinfo> m_Bold = new(() => Load("fonts/Inter-Bold.otf"));

    public float Advance(char character, char next, bool isBold)
    {
        if (m_Advances.TryGetValue((character, next, isBold), out float known))
            return known;

        stbtt_fontinfo font = Weight(isBold);
        int advance,
            bearing;
        stbtt_GetCodepointHMetrics(font, character, &advance, &bearing);
        advance += stbtt_GetCodepointKernAdvance(font, character, next);
        // Stored for a font size of one pixel, so callers multiply by their size. With 1000 units
        // to the em, an advance of 600 and a kerning of -50 give 0.55.
        return m_Advances[(character, next, isBold)] = advance * stbtt_ScaleForMappingEmToPixels(font, 1f);
    }

    public GlyphBitmap Rasterise(in GlyphKey key)
    {
        stbtt_fontinfo font = Weight(key.IsBold);
        float scale = stbtt_ScaleForMappingEmToPixels(font, key.Size);
        int left,
            top,
            right,
            bottom;
        stbtt_GetCodepointBitmapBoxSubpixel(
            font,
            key.Character,
            scale,
            scale,
            key.Shift,
            0f,
            &left,
            &top,
            &right,
            &bottom
        );

        // One clear pixel all round keeps neighbours in the atlas out of a filtered sample.
        int margin = (int)MathF.Ceiling(key.Outline) + 1;
        // The library's box has Y down, the bitmap's Top has Y up. A box from (1, -10) to (7, 2)
        // without outline gets margin 1, so Left 0, Top 11, Width 8 and Height 14.
        var bitmap = new GlyphBitmap(left - margin, margin - top, right - left + 2 * margin, bottom - top + 2 * margin);
        // Starts inside the margin and steps by the full width, leaving the border blank. A glyph
        // without ink, such as a space, still has a 2 by 2 bitmap, so the index is valid.
        fixed (byte* inside = &bitmap.Coverage[margin * bitmap.Width + margin])
            stbtt_MakeCodepointBitmapSubpixel(
                font,
                inside,
                right - left,
                bottom - top,
                bitmap.Width,
                scale,
                scale,
                key.Shift,
                0f,
                key.Character
            );
        return key.Outline > 0f ? bitmap.Thickened(key.Outline) : bitmap;
    }

    private static stbtt_fontinfo Load(string path) =>
        CreateFont(Content.ReadBytes(path), 0) ?? throw new ContentException($"{path} is not a font.");

    /// <summary>
    /// A failed load is remembered by the Lazy, so later uses throw the same exception without
    /// reading the file again.
    /// </summary>
    private stbtt_fontinfo Weight(bool isBold) => (isBold ? m_Bold : m_Regular).Value;
}
