namespace Zorvane.Runtime.Common;

/// <summary>An operator with the number to compare with. Content writes <c>"&gt; 5"</c> or <c>"&lt;= $Local:limit"</c>.</summary>
public sealed class NumberComparison(Comparison comparison, NumberProperty operand) : IReadsShortForm
{
    /// <summary>In the order of <see cref="Comparison"/>.</summary>
    private static readonly string[] SYMBOLS = ["=", "!=", "<", ">", "<=", ">="];

    [Authored]
    private Comparison m_Is = comparison;

    [Authored]
    private NumberProperty m_To = operand;

    public NumberComparison()
        : this(Comparison.Equal, new NumberProperty(0)) { }

    /// <summary>Whether the number compared with is a constant of content, so that a number always matches alike.</summary>
    public bool IsFixed => m_To.Source is null or GetConstant<double>;

    public bool Matches(double number, SelfTargetPair pair)
    {
        double other = m_To.Get(pair);
        return m_Is switch
        {
            Comparison.Equal => number == other,
            Comparison.Different => number != other,
            Comparison.Less => number < other,
            Comparison.Greater => number > other,
            Comparison.LessOrEqual => number <= other,
            _ => number >= other,
        };
    }

    public override string ToString() => $"{SYMBOLS[(int)m_Is]} {m_To}";

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader)
    {
        string text = node.Kind == NodeKind.Text ? node.AsText() : "";

        // The last that fits, so that "<=" wins over "<".
        int symbol = Array.FindLastIndex(SYMBOLS, text.StartsWith);
        m_Is = symbol < 0 ? Comparison.Equal : (Comparison)symbol;
        m_To = reader.Read<NumberProperty>(symbol < 0 ? node : node.Argument(text[SYMBOLS[symbol].Length..].Trim()));
    }
}
