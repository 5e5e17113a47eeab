namespace Zorvane.Runtime.Behavior;

/// <summary>Sets of any size, kept in 64-bit words. A shift takes its count modulo 64, which picks the bit within the word.</summary>
internal static class Bits
{
    private const int PER_WORD = 64;

    public static int WordsFor(int count) => count / PER_WORD + 1;

    public static bool Has(this ulong[] words, int bit) => (words[bit / PER_WORD] & (1UL << bit)) != 0;

    public static void Put(this ulong[] words, int bit, bool value)
    {
        ref ulong word = ref words[bit / PER_WORD];
        word = value ? word | (1UL << bit) : word & ~(1UL << bit);
    }
}
