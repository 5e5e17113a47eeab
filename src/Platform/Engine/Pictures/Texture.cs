namespace Zorvane.Engine;

/// <summary>A grid of RGBA pixels, four bytes each with straight alpha, stored from the bottom row up.</summary>
public class Texture : DataAsset, IAfterLoad
{
    public const int BYTES_PER_PIXEL = 4;
    public const int LARGEST_SIDE = 8192;

    /// <summary>What the picture shows, in the notation of <see cref="ShapeDrawing"/>.</summary>
    [Authored, ShortForm]
    private string m_Shape = "";

    [Authored]
    private int m_Width = 128;

    /// <summary>0 makes the picture square.</summary>
    [Authored]
    private int m_Height;

    private byte[]? m_Pixels;

    public Texture() { }

    /// <summary>Makes a picture that shows a shape, or a transparent one to be filled by <see cref="SetPixels"/>.</summary>
    public Texture(int width, int height, string shape = "")
    {
        (m_Width, m_Height, m_Shape) = (width, height, shape);
    }

    public int Width => m_Width;
    public int Height => m_Height == 0 ? m_Width : m_Height;

    /// <summary>Grows with every change of the pixels, so a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Drawn on first use, so a game without a window never pays for its pictures.</summary>
    public ReadOnlySpan<byte> Pixels => m_Pixels ??= ShapeDrawing.Parse(m_Shape).Rasterise(Width, Height);

    public Color GetPixel(int x, int y)
    {
        ReadOnlySpan<byte> pixel = Pixels.Slice((y * Width + x) * BYTES_PER_PIXEL, BYTES_PER_PIXEL);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixels(ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height * BYTES_PER_PIXEL);
        pixels.CopyTo(m_Pixels ??= new byte[pixels.Length]);
        Version++;
    }

    public void OnAfterLoad()
    {
        if (Width is < 1 or > LARGEST_SIDE || Height is < 1 or > LARGEST_SIDE)
            throw new ContentException($"A picture's sides must be 1 to {LARGEST_SIDE} pixels long.");
        try
        {
            ShapeDrawing.Parse(m_Shape);
        }
        catch (FormatException mistake)
        {
            throw new ContentException(mistake.Message);
        }
    }
}
