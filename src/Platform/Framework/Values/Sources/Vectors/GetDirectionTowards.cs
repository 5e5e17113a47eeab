/*
 * Subtracts the first point from the second, both read for the same pair, and scales the
 * difference to length 1.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Towards")]
[Category("Math/Towards")]
[Description("The direction from one point to another, of length 1")]
[Icon(typeof(IconCompass), ThemeColor.Green)]
public sealed class GetDirectionTowards : ValueSource<Vector3>
{
    [Authored]
    private PositionProperty m_From = new(new GetSelfPosition());

    [Authored, ShortForm]
    private PositionProperty m_To = new(new GetTargetPosition());

    /// <summary>Leaves the difference in height out.</summary>
    [Authored]
    private bool m_Level;

    public override string EditorText => $"{m_From} to {m_To}";

    public override Vector3 Get(SelfTargetPair pair)
    {
        Vector3 offset = m_To.Get(pair) - m_From.Get(pair);
        // Height goes before the scaling, so a level result still has length 1: (3, 5, 4) gives
        // (0.6, 0, 0.8).
        return (m_Level ? offset.Horizontal() : offset).Normalized();
    }
}
