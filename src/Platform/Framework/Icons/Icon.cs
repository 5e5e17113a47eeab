namespace Zorvane.Runtime.Common;

/// <summary>
/// The small picture that stands for a unit or an asset in the catalogue; it has no part in play. A kind of icon gives
/// only its shape, in the notation of <see cref="ShapeDrawing"/>.
/// </summary>
public abstract class Icon(IconTint tint, Icon? overlay, string shape)
{
    public const int SIZE = 64;

    private const int OVERLAY_SIZE = 28;

    /// <summary>A gap round the bottom-right corner that sets the overlay apart from the picture below it.</summary>
    private const string OVERLAY_CLEARING = ";cut circle 51 51 16";

    public Color Color { get; } = tint.Color;
    public Icon? Overlay { get; } = overlay;

    /// <summary>A new array of 16,384 bytes: the tinted picture with its overlay as RGBA, from the bottom row up.</summary>
    public byte[] Bytes => Draw(SIZE);

    private byte[] Draw(int size)
    {
        if (Overlay == null || size != SIZE)
            return ShapeDrawing.Parse(shape).Rasterise(size, size, Color);

        byte[] pixels = ShapeDrawing.Parse(shape + OVERLAY_CLEARING).Rasterise(SIZE, SIZE, Color);
        byte[] mark = Overlay.Draw(OVERLAY_SIZE);
        for (int i = 0; i < OVERLAY_SIZE * OVERLAY_SIZE; i++)
        {
            (int row, int column) = Math.DivRem(i, OVERLAY_SIZE);
            Span<byte> from = Pixel(mark, i);
            Span<byte> to = Pixel(pixels, row * SIZE + SIZE - OVERLAY_SIZE + column);
            if (from[^1] > to[^1])
                from.CopyTo(to);
        }
        return pixels;
    }

    private static Span<byte> Pixel(byte[] pixels, int index) =>
        pixels.AsSpan(index * Texture.BYTES_PER_PIXEL, Texture.BYTES_PER_PIXEL);
}
