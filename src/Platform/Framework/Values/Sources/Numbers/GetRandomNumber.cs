/*
 * Draws a number between two bounds, 0 and 1 by default. The bounds are read again for each draw.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Random")]
[Category("Random/Random Range")]
[Description("A new number between two bounds on every read")]
[Icon(typeof(IconDice), ThemeColor.Yellow)]
public sealed class GetRandomNumber(double min, double max) : ValueSource<double>
{
    [Authored]
    private NumberProperty m_Min = new(min);

    [Authored, ShortForm]
    private NumberProperty m_Max = new(max);

    public GetRandomNumber()
        : this(0, 1) { }

    public override string EditorText => $"Random({m_Min}, {m_Max})";

    /// <summary>
    /// The bounds are narrowed to single precision first, so digits beyond that are lost.
    /// </summary>
    public override double Get(SelfTargetPair pair) => SeededRandom.Range(m_Min.GetSingle(pair), m_Max.GetSingle(pair));
}
