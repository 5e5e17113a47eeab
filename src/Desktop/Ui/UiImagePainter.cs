/*
 * Converts interface items into vertices for the batch: a panel is one quad with its shape
 * described in pixels, a sprite is one quad or nine. Both go through Vertex, which works out
 * position, shaded colour and the partial fill, and then add what their own paint needs. Vertex
 * replaces the whole slot, so those additions must come after it.
 */
namespace Zorvane.Desktop;

/// <summary>Turns panels and sprites into quads.</summary>
internal sealed class UiImagePainter(UiBatch batch, ResourceCache<Texture, UploadedTexture> textures)
{
    public void PaintPanel(in UiDrawItem item, in UiPlacement placement)
    {
        // Discs stay off the grid: they are the handles and markers that glide, and have no straight edge to sharpen.
        UiBounds bounds = item.Bounds;
        // A 16 by 16 item with radius 8 counts as a disc, and so does anything rounder; the rest
        // is snapped to whole pixels.
        if (item.CornerRadius * 2f < Math.Max(bounds.Size.X, bounds.Size.Y))
            bounds = new UiBounds(placement.Snap(bounds.Minimum), placement.Snap(bounds.Maximum));

        float scale = placement.PixelsPerUnit;
        Vector2 halfSize = bounds.Size * 0.5f * scale;
        float radius = Math.Min((item.CornerRadius + item.Softness) * scale, Math.Min(halfSize.X, halfSize.Y));
        // A border that is wanted at all gets at least one pixel, so a width of 0.3 pixels becomes
        // 1 and does not vanish.
        float border = item.BorderWidth > 0f ? Math.Max(MathF.Round(item.BorderWidth * scale), 1f) : 0f;
        float edgeWidth = 1.4f + 2f * item.Softness * scale;
        // The soft edge straddles the outline, so the quad grows by half its width, turned back
        // from pixels into units, to leave room for the outer half.
        UiBounds covered = bounds.Grown(edgeWidth * 0.5f / scale);

        Span<UiVertex> quad = batch.AddQuad(UiPaint.Panel, 0);
        for (int i = 0; i < 4; i++)
        {
            quad[i] = Vertex(item, placement, covered.Corner(i));
            quad[i].BorderColor = UiBatch.Premultiplied(item.BorderColor, item.Alpha);
            quad[i].Place = new Vector4((covered.Corner(i) - bounds.Center) * scale, halfSize.X, halfSize.Y);
            quad[i].Edge = new Vector4(radius, border, 1f / edgeWidth, 0f);
        }
    }

    /// <summary>A sprite with a border is drawn in nine slices, of which only the middle ones stretch.</summary>
    public void PaintSprite(in UiDrawItem item, in UiPlacement placement, Sprite sprite)
    {
        UploadedTexture texture = textures[sprite.Texture];
        texture.Bind(sprite.Texture);
        UiBounds bounds = item.Bounds;
        // Limited to half the item, so opposite borders meet rather than cross: a border of 12 on
        // an item 20 wide is drawn 10 wide. The texture coordinates keep the full border, which is
        // squeezed.
        Vector2 inset = Vector2.Min(new Vector2(sprite.Border), bounds.Size * 0.5f);
        Vector2 rim = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> points = [bounds.Minimum, bounds.Minimum + inset, bounds.Maximum - inset, bounds.Maximum];
        ReadOnlySpan<Vector2> coordinates = [Vector2.Zero, rim, Vector2.One - rim, Vector2.One];

        for (int slice = 0; slice < 9; slice++)
        {
            // Without a border the inset is 0, so the middle slice alone covers the whole item and
            // texture.
            if (sprite.Border <= 0f && slice != 4)
                continue;
            Span<UiVertex> quad = batch.AddQuad(UiPaint.Sprite, texture.Handle);
            for (int i = 0; i < 4; i++)
            {
                // Steps through the corners clockwise from the bottom-left, as AddQuad wants: (0,
                // 0), (0, 1), (1, 1), (1, 0).
                int column = slice % 3 + i / 2;
                int row = slice / 3 + (i is 1 or 2 ? 1 : 0);
                quad[i] = Vertex(item, placement, new Vector2(points[column].X, points[row].Y));
                quad[i].Place = new Vector4(coordinates[column].X, coordinates[row].Y, 0f, 0f);
            }
        }
    }

    private static UiVertex Vertex(in UiDrawItem item, in UiPlacement placement, Vector2 point)
    {
        // Full light at the top edge, falling to 1 - Shade at the bottom; the floor avoids
        // dividing by a height of zero.
        float light = 1f - item.Shade * (item.Bounds.Maximum.Y - point.Y) / Math.Max(item.Bounds.Size.Y, 1e-3f);
        // A sweep past half a turn is the union of two half planes, up to half a turn their
        // overlap. For straight fills both depths are equal, so the choice changes nothing.
        float eitherIsEnough = item.FillAmount > 0.5f ? 1f : 0f;
        return new UiVertex
        {
            ClipPosition = placement.ToClip(point),
            Color = UiBatch.Premultiplied(item.Color, item.Alpha) * new Vector4(light, light, light, 1f),
            Cut = new Vector4(DepthInFill(item, point) * placement.PixelsPerUnit, eitherIsEnough, 0f),
        };
    }

    /// <summary>How far a point lies inside the two lines that bound the filled part: one line twice, unless it sweeps.</summary>
    private static Vector2 DepthInFill(in UiDrawItem item, Vector2 point)
    {
        Vector2 offset = point - item.Bounds.Center;
        // The fill's edge measured from the centre: 100 wide and a quarter full gives -25, so
        // rightward a point at -40 is 15 inside and the centre 25 outside.
        Vector2 reach = item.Bounds.Size * (item.FillAmount - 0.5f);
        (float sine, float cosine) = MathF.SinCos(item.FillAmount * MathF.Tau);
        // Sweeps start at the top. Clockwise at 0.25 the sine is 1 and the cosine 0, leaving the
        // depths X and Y, both positive only in the top-right quarter. Other values count as deep
        // inside, so nothing is cut.
        return item.Fill switch
        {
            FillDirection.Rightward => new(reach.X - offset.X),
            FillDirection.Leftward => new(reach.X + offset.X),
            FillDirection.Upward => new(reach.Y - offset.Y),
            FillDirection.Downward => new(reach.Y + offset.Y),
            FillDirection.Clockwise => new(offset.X, offset.Y * sine - offset.X * cosine),
            FillDirection.CounterClockwise => new(-offset.X, offset.Y * sine + offset.X * cosine),
            _ => new(1e4f),
        };
    }
}
