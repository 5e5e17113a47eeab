/*
 * Supplies the object of the scent that follows the current one on the trail.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("FollowScent")]
[Title("Follow Scent")]
[Category("Perception/Follow Scent")]
[Description("Returns the Scent game object of the follow-up most intense scent position")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class GetGameObjectScentNext : TGetOfScent<SceneObject>
{
    public override string EditorText => $"{m_Perception}[{m_ScentTag}] Next";

    public static SceneObjectProperty Create() => new(new GetGameObjectScentNext());

    /// <summary>
    /// Null at the trail's end, but the current scent's object when the successor has expired.
    /// </summary>
    protected override SceneObject? Read(Perception perception, SelfTargetPair pair) =>
        GetNext(perception, pair)?.SceneObject;
}
