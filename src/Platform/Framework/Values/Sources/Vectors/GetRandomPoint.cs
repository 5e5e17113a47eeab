/*
 * Picks a distance and an angle at random and adds them to the centre, whose height the point
 * keeps.
 */
namespace Zorvane.Runtime.Common;

[ContentName("RandomPoint")]
[Category("Random/Random Point")]
[Description("A new point on a level disc on every read")]
[Icon(typeof(IconDice), ThemeColor.Green)]
public sealed class GetRandomPoint : ValueSource<Vector3>
{
    [Authored]
    private PositionProperty m_Around = new(new GetSelfPosition());

    [Authored, ShortForm]
    private NumberProperty m_Radius = new(1);

    public override string EditorText => $"within {m_Radius} of {m_Around}";

    /// <summary>
    /// Each read draws twice from SeededRandom. With radius 4 and a first draw of 0.25 the distance
    /// is 4 * 0.5 = 2.
    /// </summary>
    public override Vector3 Get(SelfTargetPair pair)
    {
        // The root spreads the points evenly; without it they would crowd at the centre.
        float distance = m_Radius.GetSingle(pair) * MathF.Sqrt(SeededRandom.Value);
        (float sine, float cosine) = MathF.SinCos(SeededRandom.Range(0f, MathF.Tau));
        return m_Around.Get(pair) + new Vector3(sine, 0, cosine) * distance;
    }
}
