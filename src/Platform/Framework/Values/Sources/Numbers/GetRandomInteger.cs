/*
 * Draws a whole number between two bounds, which are themselves read anew each time.
 */
namespace Zorvane.Runtime.Common;

[ContentName("RandomInteger")]
[Category("Random/Random Integer")]
[Description("A new whole number on every read, from the minimum to one below the maximum")]
[Icon(typeof(IconDice), ThemeColor.Blue)]
public sealed class GetRandomInteger : ValueSource<double>
{
    [Authored]
    private IntegerProperty m_Min = new(0);

    [Authored, ShortForm]
    private IntegerProperty m_Max = new(2);

    public override string EditorText => $"Random({m_Min}, {m_Max})";

    /// <summary>
    /// Both bounds lose their fraction before the draw, so a maximum of 2.9 counts as 2.
    /// </summary>
    public override double Get(SelfTargetPair pair) => SeededRandom.Range(m_Min.Get(pair), m_Max.Get(pair));
}
