namespace Zorvane.Engine;

/// <summary>The game's only source of chance. The host's seed fixes every draw (SplitMix64).</summary>
public static class SeededRandom
{
    private static ulong s_State;

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => (NextBits() >> 40) * (1f / (1 << 24));

    public static void Seed(ulong seed) => s_State = seed;

    public static float Range(float minimum, float maximum) => minimum + (maximum - minimum) * Value;

    /// <summary>The upper bound is exclusive; an empty range gives the minimum.</summary>
    public static int Range(int minimum, int limit) =>
        limit <= minimum ? minimum : (int)(minimum + (long)(NextBits() % (ulong)((long)limit - minimum)));

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, NextBits());
        BitConverter.TryWriteBytes(bytes[8..], NextBits());
        return new Guid(bytes);
    }

    private static ulong NextBits()
    {
        ulong bits = s_State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
