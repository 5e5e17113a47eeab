/*
 * Reads a stored number, adds an amount, limits the sum and writes it back to the same place.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("AddNumber")]
[Category("Variables/Add Number")]
[Description("Adds to a stored number and keeps it within optional bounds")]
[Icon(typeof(IconNumber), ThemeColor.Purple, typeof(PlusOverlay))]
public sealed class InstructionAddNumber : ImmediateInstruction
{
    [Authored, ShortForm]
    private NumberOutput m_To = new();

    [Authored]
    private NumberProperty m_Amount = new(1);

    [Authored]
    private NumberProperty? m_Min;

    [Authored]
    private NumberProperty? m_Max;

    public override string Title => $"{m_To} + {m_Amount}";

    protected override void Apply(SelfTargetPair pair)
    {
        double sum = m_To.Get(pair) + m_Amount.Get(pair);
        // The lower bound is applied last and wins when the bounds cross: sum 5, maximum 3 and
        // minimum 10 give 10. An absent bound limits nothing.
        m_To.Set(
            Math.Max(m_Min?.Get(pair) ?? double.MinValue, Math.Min(sum, m_Max?.Get(pair) ?? double.MaxValue)),
            pair
        );
    }
}
