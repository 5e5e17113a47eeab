/*
 * Gives the position one step further along the smelled trail, using GetNext.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("FollowScent")]
[Title("Follow Scent")]
[Category("Perception/Follow Scent")]
[Description("Returns the position of the follow-up most intense scent position")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class GetPositionScentNext : TGetOfScent<Vector3>
{
    public override string EditorText => $"{m_Perception}[{m_ScentTag}] Next";

    public static PositionProperty Create() => new(new GetPositionScentNext());

    /// <summary>
    /// At the trail's end this is Vector3.Zero, not the current position, so a follower must check
    /// before moving there.
    /// </summary>
    protected override Vector3 Read(Perception perception, SelfTargetPair pair) =>
        GetNext(perception, pair)?.Transform.Position ?? Vector3.Zero;
}
