/*
 * Gives the position of the scent that GetCurrent picks for the authored tag, or Vector3.Zero when
 * nothing is smelled or the scent has expired.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("CurrentScent")]
[Title("Current Scent")]
[Category("Perception/Current Scent")]
[Description("Returns the position of the highest intensity Scent smelled")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(DotOverlay))]
public sealed class GetPositionScentCurrent : TGetOfScent<Vector3>
{
    public static PositionProperty Create() => new(new GetPositionScentCurrent());

    protected override Vector3 Read(Perception perception, SelfTargetPair pair) =>
        GetCurrent(perception, pair)?.Transform.Position ?? Vector3.Zero;
}
