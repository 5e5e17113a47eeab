/*
 * Draws from SeededRandom and compares the draw with a probability read for the pair.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Chance")]
[Category("Random/Chance")]
[Description("Passes at random, with a probability from 0 to 1")]
[Icon(typeof(IconDice), ThemeColor.Red)]
public sealed class ConditionChance : Condition
{
    [Authored, ShortForm]
    private NumberProperty m_Probability = new(0.5);

    protected override string Summary => $"Chance of {m_Probability}";

    /// <summary>
    /// Strictly less: at 0.5, a draw of 0.3 passes and one of exactly 0.5 fails.
    /// </summary>
    protected override bool Test(SelfTargetPair pair) => SeededRandom.Value < m_Probability.Get(pair);
}
