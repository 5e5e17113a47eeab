namespace Ruvok.Runtime.Ravurir;

/// <summary>
/// Writes a number into a pattern without making a string. Between braces, zeros before the point pad the number, and
/// zeros after it or a single digit give the decimals: "{00}", "{0.0}", "{2}". Empty braces show the number unrounded.
/// </summary>
public sealed class CooldownFormatter
{
    private const int MOST_DECIMALS = 9;

    /// <summary>What a <see cref="decimal"/> can safely hold.</summary>
    private const float LARGEST_VALUE = 1e18f;

    /// <summary>Half of the last place shown, by the number of decimals.</summary>
    private static readonly decimal[] s_PredefinedPower =
    [
        .. Enumerable.Range(1, MOST_DECIMALS + 1).Select(scale => new decimal(5, 0, 0, false, (byte)scale)),
    ];

    private char[] m_TextCharArray = new char[32];
    private int m_Length;

    private enum State
    {
        Outside,
        Integer,
        Decimals,
    }

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<char> Format(string pattern, float value)
    {
        m_Length = 0;
        (State state, int zeros, int decimals) = (State.Outside, 0, 0);
        foreach (char symbol in pattern)
        {
            switch (symbol, state)
            {
                case ('{', _):
                    state = State.Integer;
                    break;
                case ('}', _):
                    AppendNumber(value, zeros, decimals);
                    (state, zeros, decimals) = (State.Outside, 0, 0);
                    break;
                case (_, State.Outside):
                    Append(symbol);
                    break;
                case ('0', State.Decimals):
                    decimals++;
                    break;
                case ('0', State.Integer):
                    zeros++;
                    break;
                case (>= '1' and <= '9', State.Integer):
                    decimals = symbol - '0';
                    break;
                case ('.', State.Integer):
                    state = State.Decimals;
                    break;
            }
        }
        return m_TextCharArray.AsSpan(0, m_Length);
    }

    private void AppendNumber(float value, int zeros, int decimals)
    {
        if (value < 0f)
            Append('-');

        // The conversion keeps seven significant digits, so 12.345 is exactly that and rounds up.
        decimal number = (decimal)float.MinNumber(MathF.Abs(value), LARGEST_VALUE);
        if (zeros == 0 && decimals == 0)
            decimals = MOST_DECIMALS;
        else
            number += s_PredefinedPower[Math.Min(decimals, MOST_DECIMALS)];

        long whole = (long)number;
        AppendDigits(whole, zeros);
        decimal fraction = number - whole;
        if (decimals > 0 && fraction != 0m)
            Append('.');
        for (; decimals > 0 && fraction != 0m; decimals--)
        {
            int digit = (int)(fraction *= 10m);
            Append((char)('0' + digit));
            fraction -= digit;
        }
    }

    private void AppendDigits(long number, int leastDigits)
    {
        int start = m_Length;
        do
        {
            Append((char)('0' + number % 10));
            number /= 10;
        } while (number > 0 || m_Length - start < leastDigits);
        m_TextCharArray.AsSpan(start..m_Length).Reverse();
    }

    private void Append(char symbol)
    {
        if (m_Length == m_TextCharArray.Length)
            Array.Resize(ref m_TextCharArray, m_Length * 2);
        m_TextCharArray[m_Length++] = symbol;
    }
}
