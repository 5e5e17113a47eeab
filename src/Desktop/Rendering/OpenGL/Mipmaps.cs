namespace Zorvane.Desktop;

/// <summary>
/// The smaller levels of a picture, made here rather than by the driver: software drivers compile a program for their
/// own the first time, which cost a tenth of a second of the first frame. Each texel averages the two by two below it.
/// </summary>
internal static class Mipmaps
{
    /// <summary>The next level of RGBA bytes; a last row or column that has no partner is left out, as the sizes require.</summary>
    public static byte[] Halve(ReadOnlySpan<byte> pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new byte[halfWidth * halfHeight * Texture.BYTES_PER_PIXEL];
        for (int y = 0; y < halfHeight; y++)
        {
            int below = Math.Min(2 * y, height - 1) * width;
            int above = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (int channel = 0; channel < Texture.BYTES_PER_PIXEL; channel++)
                {
                    int sum =
                        pixels[(below + left) * Texture.BYTES_PER_PIXEL + channel]
                        + pixels[(below + right) * Texture.BYTES_PER_PIXEL + channel]
                        + pixels[(above + left) * Texture.BYTES_PER_PIXEL + channel]
                        + pixels[(above + right) * Texture.BYTES_PER_PIXEL + channel];
                    half[(y * halfWidth + x) * Texture.BYTES_PER_PIXEL + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return half;
    }

    /// <summary>How many levels there are below the first, down to one texel.</summary>
    public static int CountBelow(int width, int height) => (int)Math.Log2(Math.Max(Math.Max(width, height), 1));
}
