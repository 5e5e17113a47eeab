/*
 * Measures the straight line between two points, from Self to Target by default. Both are read for
 * the same pair.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Distance")]
[Category("Math/Distance")]
[Description("The metres between two points")]
[Icon(typeof(IconRoute), ThemeColor.Blue)]
public sealed class GetDistance : ValueSource<double>
{
    [Authored]
    private PositionProperty m_From = new(new GetSelfPosition());

    [Authored, ShortForm]
    private PositionProperty m_To = new(new GetTargetPosition());

    public override string EditorText => $"Distance({m_From}, {m_To})";

    /// <summary>
    /// One unstable end is enough to make the distance unstable.
    /// </summary>
    public override bool IsStable => m_From.IsStable && m_To.IsStable;

    public override double Get(SelfTargetPair pair) => Vector3.Distance(m_From.Get(pair), m_To.Get(pair));
}
