/*
 * Supplies the object of the scent that GetCurrent picks for the authored tag, or null when
 * nothing is smelled or that scent has expired.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("CurrentScent")]
[Title("Current Scent")]
[Category("Perception/Current Scent")]
[Description("Returns the Scent game object of the highest intensity Scent smelled")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(DotOverlay))]
public sealed class GetGameObjectScentCurrent : TGetOfScent<SceneObject>
{
    public static SceneObjectProperty Create() => new(new GetGameObjectScentCurrent());

    protected override SceneObject? Read(Perception perception, SelfTargetPair pair) =>
        GetCurrent(perception, pair)?.SceneObject;
}
