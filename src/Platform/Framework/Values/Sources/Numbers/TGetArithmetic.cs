/*
 * Reads the operands in order and folds them with the step that a subclass supplies.
 */
namespace Zorvane.Runtime.Common;

/// <summary>Combines any count of numbers from left to right.</summary>
[Icon(typeof(IconNumber), ThemeColor.Blue)]
public abstract class TGetArithmetic : ValueSource<double>
{
    [Authored]
    private NumberProperty[] m_Of = [];

    public override string EditorText => $"{base.EditorText}({string.Join<NumberProperty>(", ", m_Of)})";

    public override bool IsStable => Array.TrueForAll(m_Of, static operand => operand.IsStable);

    public sealed override double Get(SelfTargetPair pair)
    {
        // Starting from the first operand rather than 0 lets subtraction and division work; a lone
        // operand is returned without a call to Combine.
        double result = m_Of.Length == 0 ? 0 : m_Of[0].Get(pair);
        for (int i = 1; i < m_Of.Length; i++)
            result = Combine(result, m_Of[i].Get(pair));
        return result;
    }

    /// <summary>
    /// The left argument is the running result, so the order matters.
    /// </summary>
    protected abstract double Combine(double left, double right);
}
