using System.Globalization;

namespace Zorvane.Runtime.Common;

/// <summary>
/// Fills a pattern such as "Food {0:0%}" into a buffer of its own, in the invariant culture, without boxing the values.
/// It knows holes with a number and a format; anything else in braces it leaves to <see cref="string.Format(IFormatProvider, string, object[])"/>.
/// </summary>
internal sealed class PatternWriter
{
    private char[] m_Buffer = new char[64];
    private int m_Length;

    public ReadOnlySpan<char> Written => m_Buffer.AsSpan(0, m_Length);

    /// <param name="texts">Counted after the numbers; none reads as empty.</param>
    /// <returns>False when the pattern needs more than this knows.</returns>
    public bool TryWrite(string pattern, ReadOnlySpan<double> numbers, ReadOnlySpan<string?> texts)
    {
        while (true)
        {
            switch (TryWriteInto(m_Buffer, pattern, numbers, texts, out m_Length))
            {
                case Outcome.Written:
                    return true;
                case Outcome.Unknown:
                    return false;
                default:
                    m_Buffer = new char[m_Buffer.Length * 2];
                    break;
            }
        }
    }

    private static Outcome TryWriteInto(
        Span<char> buffer,
        string pattern,
        ReadOnlySpan<double> numbers,
        ReadOnlySpan<string?> texts,
        out int length
    )
    {
        length = 0;
        for (int at = 0; at < pattern.Length; at++)
        {
            char next = pattern[at];
            if (next is '{' or '}')
            {
                if (at + 1 < pattern.Length && pattern[at + 1] == next)
                    at++;
                else if (next == '}')
                    return Outcome.Unknown;
                else
                {
                    int end = pattern.IndexOf('}', at);
                    if (end < 0 || !TryReadHole(pattern.AsSpan(at + 1, end - at - 1), out int index, out var format))
                        return Outcome.Unknown;
                    at = end;
                    int written;
                    if (index < numbers.Length)
                    {
                        if (
                            !numbers[index]
                                .TryFormat(buffer[length..], out written, format, CultureInfo.InvariantCulture)
                        )
                            return Outcome.TooShort;
                    }
                    else if (index - numbers.Length < texts.Length)
                    {
                        ReadOnlySpan<char> text = texts[index - numbers.Length];
                        if (!text.TryCopyTo(buffer[length..]))
                            return Outcome.TooShort;
                        written = text.Length;
                    }
                    else
                        return Outcome.Unknown;
                    length += written;
                    continue;
                }
            }
            if (length == buffer.Length)
                return Outcome.TooShort;
            buffer[length++] = next;
        }
        return Outcome.Written;
    }

    /// <summary>"0" or "0:0.0"; an alignment or a brace inside is left to the runtime's own formatting.</summary>
    private static bool TryReadHole(ReadOnlySpan<char> hole, out int index, out ReadOnlySpan<char> format)
    {
        int colon = hole.IndexOf(':');
        format = colon < 0 ? default : hole[(colon + 1)..];
        ReadOnlySpan<char> number = colon < 0 ? hole : hole[..colon];
        index = 0;
        if (number.IsEmpty || format.IndexOfAny('{', '}') >= 0)
            return false;
        foreach (char digit in number)
        {
            if (digit is < '0' or > '9')
                return false;
            index = index * 10 + (digit - '0');
        }
        return true;
    }

    private enum Outcome
    {
        Written,
        TooShort,
        Unknown,
    }
}
