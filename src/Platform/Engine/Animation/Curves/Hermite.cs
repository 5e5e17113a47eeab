namespace Zorvane.Engine;

/// <summary>The cubic that joins two values with given slopes.</summary>
internal static class Hermite
{
    /// <summary>The shares, at a progress from 0 to 1, of the start value, start slope, end value and end slope.</summary>
    public static Vector4 Basis(float progress)
    {
        float rest = 1f - progress;
        float arrived = progress * progress * (3f - 2f * progress);
        return new Vector4(1f - arrived, progress * rest * rest, arrived, -progress * progress * rest);
    }
}
