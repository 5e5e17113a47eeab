/*
 * Holds an operator and a number for conditions to share: Match does the test and ToString gives
 * the text for a summary. The number is read through the pair at every match, so it may change
 * between calls.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>Compares the length of a vector with a number. Both are squared, so the number's sign does not count.</summary>
[ParameterHelp("Comparison", "The comparison operation performed between both values")]
[ParameterHelp("Compare To", "The magnitude value compared against")]
public sealed class CompareMagnitude(NumberProperty compareTo)
{
    /// <summary>In the order of <see cref="Comparison"/>.</summary>
    private const string SYMBOLS = "=≠<>≤≥";

    /// <summary>
    /// The values index SYMBOLS in ToString, so a new member needs its symbol at the same place and
    /// a case in Match.
    /// </summary>
    public enum Comparison : byte
    {
        Equals,
        Different,
        Less,
        Greater,
        LessOrEqual,
        GreaterOrEqual,
    }

    [Authored]
    private Comparison m_Comparison = Comparison.GreaterOrEqual;

    [Authored, ShortForm]
    private NumberProperty m_CompareTo = compareTo;

    public CompareMagnitude()
        : this(1d) { }

    public CompareMagnitude(double value)
        : this(new NumberProperty(value)) { }

    public bool Match(Vector3 point, SelfTargetPair pair)
    {
        float limit = m_CompareTo.GetSingle(pair);
        float limitSquared = limit * limit;
        float lengthSquared = point.Z * point.Z + (point.X * point.X + point.Y * point.Y);
        // Near-equal counts as equal in all six cases, so Less and GreaterOrEqual cannot both
        // hold. Point (3, 4, 0) against 5 or -5 compares 25 with 25.
        bool isEqual = Scalars.Approximately(lengthSquared, limitSquared);
        return m_Comparison switch
        {
            Comparison.Equals => isEqual,
            Comparison.Different => !isEqual,
            Comparison.Less => lengthSquared < limitSquared && !isEqual,
            Comparison.Greater => lengthSquared > limitSquared && !isEqual,
            Comparison.LessOrEqual => lengthSquared < limitSquared || isEqual,
            Comparison.GreaterOrEqual => lengthSquared > limitSquared || isEqual,
            _ => throw new ArgumentOutOfRangeException(null, $"Enum '{m_Comparison}' not found"),
        };
    }

    public override string ToString() => $"{SYMBOLS[(int)m_Comparison]} {m_CompareTo}";
}
