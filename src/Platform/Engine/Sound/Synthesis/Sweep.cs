namespace Zorvane.Engine;

/// <summary>A frequency in hertz that passes through evenly spaced stops while a layer sounds.</summary>
internal static class Sweep
{
    /// <summary>Between stops it moves by equal ratios, which the ear hears as an even glide.</summary>
    public static float At(float[] stops, float progress)
    {
        float place = progress * (stops.Length - 1);
        int from = Math.Min((int)place, stops.Length - 1);
        return from == stops.Length - 1
            ? stops[from]
            : stops[from] * MathF.Pow(stops[from + 1] / stops[from], place - from);
    }
}
