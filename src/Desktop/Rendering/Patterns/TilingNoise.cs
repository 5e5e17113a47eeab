namespace Zorvane.Desktop;

/// <summary>Repeatable noise, from -1 to 1, that joins up at the edges of the unit square.</summary>
internal static class TilingNoise
{
    /// <summary>An unrelated value for each cell of a grid and each seed.</summary>
    public static float Cell(int x, int y, int seed)
    {
        uint bits = (uint)(x * 73856093 ^ y * 19349663 ^ seed * 83492791) * 0x9E3779B1u;
        bits = (bits ^ bits >> 15) * 0x85EBCA77u;
        return ((bits ^ bits >> 13) & 0xFFFF) / 32767.5f - 1f;
    }

    /// <summary>Smooth hills, so many across and so many up the square.</summary>
    public static float Smooth(Vector2 point, int across, int up)
    {
        (float x, float y) = (point.X * across, point.Y * up);
        (int left, int bottom) = ((int)x, (int)y);
        (int right, int top) = (left + 1 == across ? 0 : left + 1, bottom + 1 == up ? 0 : bottom + 1);
        float blend = Ease(x - left);
        float below = float.Lerp(Cell(left, bottom, across), Cell(right, bottom, across), blend);
        float above = float.Lerp(Cell(left, top, across), Cell(right, top, across), blend);
        return float.Lerp(below, above, Ease(y - bottom));
    }

    /// <summary>Hills upon hills, each octave half as wide and somewhat lower than the last.</summary>
    public static float Rough(Vector2 point, int cells, int octaves)
    {
        float sum = 0f;
        for (float weight = 0.6f; octaves-- > 0; weight *= 0.6f, cells *= 2)
            sum += weight * Smooth(point, cells, cells);
        return sum;
    }

    /// <summary>Rises from 0 to 1 with flat ends, and holds outside.</summary>
    public static float Ease(float amount) =>
        amount <= 0f ? 0f
        : amount >= 1f ? 1f
        : amount * amount * (3f - 2f * amount);
}
