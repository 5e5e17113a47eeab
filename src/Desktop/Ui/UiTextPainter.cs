/*
 * Paints a text in up to three passes from back to front: shadow, outline, then the letters
 * themselves. Each pass settles on one raster size and outline for the whole text, then fetches
 * every visible glyph from the atlas and adds a quad for it to the shared batch. Size, shift and
 * outline are all rounded, because they are part of the glyph's key and unrounded values would
 * fill the atlas with near copies.
 */
namespace Zorvane.Desktop;

/// <summary>
/// Turns texts into quads. Upright text on the screen is rasterised at its exact size and copied pixel for pixel;
/// text in the world or at an angle takes the next size up from a short ladder and is filtered.
/// </summary>
internal sealed class UiTextPainter(UiBatch batch, GlyphAtlas atlas)
{
    private const float SMALLEST_SIZE = 3f;
    private const float LARGEST_SIZE = 192f;
    private const float THICKEST_OUTLINE = 12f;
    private const float SIZES_TO_A_DOUBLING = 4f;
    private const float SHIFTS_TO_A_PIXEL = 4f;

    public void Paint(in UiDrawItem item, in UiPlacement placement, UiText text)
    {
        // Text shown at less than 3 pixels is skipped altogether.
        if (text.FontSize * placement.PixelsPerUnit < SMALLEST_SIZE)
            return;
        if (text.Shadow != Vector2.Zero)
            PaintPass(item, placement, text, text.Shadow, isEdge: true);
        if (text.Outline > 0f)
            PaintPass(item, placement, text, Vector2.Zero, isEdge: true);
        PaintPass(item, placement, text, Vector2.Zero, isEdge: false);
    }

    private void PaintPass(in UiDrawItem item, in UiPlacement placement, UiText text, Vector2 offset, bool isEdge)
    {
        float shownSize = text.FontSize * placement.PixelsPerUnit;
        bool isExact = placement.IsOnPixelGrid && shownSize <= LARGEST_SIZE;
        // An exact size goes to the nearest quarter, so 17.3 becomes 17.25. Otherwise the rungs
        // are a quarter of a doubling apart, and the added half keeps the raster clearly larger
        // than shown: 20 gives 17.29 + 0.5, rounded up to 18, and 2^(18/4) is about 22.6.
        float size = isExact
            ? MathF.Round(shownSize * 4f) / 4f
            : Math.Min(
                float.Exp2(MathF.Ceiling(MathF.Log2(shownSize) * SIZES_TO_A_DOUBLING + 0.5f) / SIZES_TO_A_DOUBLING),
                LARGEST_SIZE
            );
        // Exact text maps one texel to one pixel. Filtered text is scaled back from its raster
        // size, so a font size of 20 rastered at 22.6 has about 0.88 units to a texel.
        float unitsPerTexel = isExact ? 1f / placement.PixelsPerUnit : text.FontSize / size;
        // Measured in texels, in steps of a half and at most 12. A shadow without an outline gets
        // 0 here, and so has the plain shape of the letter.
        float outline = isEdge
            ? Math.Clamp(MathF.Round(text.Outline / unitsPerTexel * 2f) / 2f, 0f, THICKEST_OUTLINE)
            : 0f;

        foreach (ref readonly PlacedGlyph glyph in text.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Character))
                continue;

            Vector2 pen = glyph.Position + offset;
            float shift = 0f;
            if (isExact)
            {
                Vector2 snapped = placement.Snap(pen);
                // The quad sits on a whole pixel, and the rest of the horizontal position goes
                // into the raster in quarter pixels. A pen at 10.3 snaps to 10 with a shift of
                // 0.25, which keeps letter spacing even.
                shift = MathF.Round((pen.X - snapped.X) / unitsPerTexel * SHIFTS_TO_A_PIXEL) / SHIFTS_TO_A_PIXEL;
                pen = snapped;
            }

            (UiBounds pixels, UiBounds coordinates) = atlas.Find(
                new GlyphKey(glyph.Character, glyph.IsBold, size, shift, outline)
            );
            // The item's alpha is set to 1 here because the next line multiplies it in for every
            // glyph; otherwise it would count twice.
            Color color = isEdge ? text.EdgeColor : glyph.Color ?? (item.Color with { A = 1f });
            Vector4 premultiplied = UiBatch.Premultiplied(color, item.Alpha * item.Color.A);
            Span<UiVertex> quad = batch.AddQuad(UiPaint.Glyph, atlas.Texture);
            for (int i = 0; i < 4; i++)
            {
                quad[i] = new UiVertex
                {
                    ClipPosition = placement.ToClip(pen + pixels.Corner(i) * unitsPerTexel),
                    Color = premultiplied,
                    Place = new Vector4(coordinates.Corner(i), 0f, 0f),
                };
            }
        }
    }
}
