namespace Zorvane.Tests;

/// <summary>A window's pixels at one moment. Points count from the top-left corner, as in a picture file.</summary>
/// <param name="pixels">Blue, green, red and an unused byte for each, row after row.</param>
public sealed class Screenshot(int width, int height, byte[] pixels)
{
    public int Width => width;

    public int Height => height;

    public Color this[int x, int y] => Color.FromRgb(BitConverter.ToInt32(pixels, 4 * (y * width + x)));

    /// <summary>The mean of red, green and blue, from 0 to 1.</summary>
    public float Brightness(int x, int y) => (this[x, y].R + this[x, y].G + this[x, y].B) / 3f;

    /// <summary>The share of an area's pixels that are clearly unlike those of another screenshot.</summary>
    public float ShareChanged(Screenshot other, Range columns, Range rows)
    {
        (int left, int across) = columns.GetOffsetAndLength(width);
        (int top, int down) = rows.GetOffsetAndLength(height);
        int changed = 0;
        for (int y = top; y < top + down; y++)
        {
            for (int x = left; x < left + across; x++)
                changed += Vector4.Distance(this[x, y].ToVector(), other[x, y].ToVector()) > 0.12f ? 1 : 0;
        }
        return (float)changed / (across * down);
    }
}
