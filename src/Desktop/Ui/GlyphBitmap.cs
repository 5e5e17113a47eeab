namespace Zorvane.Desktop;

/// <summary>A glyph's coverage, from the top row down, with its top-left corner measured from the pen, y up.</summary>
internal sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>The glyph as drawn with a round brush; its margin must leave room for the radius.</summary>
    public GlyphBitmap Thickened(float radius)
    {
        var thick = new GlyphBitmap(Left, Top, Width, Height);
        int reach = (int)MathF.Ceiling(radius);
        for (int dy = -reach; dy <= reach; dy++)
        for (int dx = -reach; dx <= reach; dx++)
        {
            int weight = (int)(256f * Math.Clamp(radius + 1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f));
            for (int y = reach; y < Height - reach && weight > 0; y++)
            for (int x = reach; x < Width - reach; x++)
            {
                ref byte target = ref thick.Coverage[(y + dy) * Width + x + dx];
                target = Math.Max(target, (byte)(Coverage[y * Width + x] * weight >> 8));
            }
        }
        return thick;
    }
}
