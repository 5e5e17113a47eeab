/*
 * Supplies the evidence object that a perceiver noticed last, or null when there is none.
 * GetPositionLastEvidence and GetStringLastEvidence read their values from the same member of the
 * perceiver.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("LastEvidence")]
[Title("Last Evidence Noticed")]
[Category("Perception/Last Evidence Noticed")]
[Description("Returns the last Evidence game object noticed by a Perception component")]
[Icon(typeof(IconEvidence), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class GetGameObjectLastEvidence : TGetOfPerception<SceneObject>
{
    public override string EditorText => $"{m_Perception} Last Evidence";

    public static SceneObjectProperty Create() => new(new GetGameObjectLastEvidence());

    protected override SceneObject? Read(Perception perception, SelfTargetPair pair) => perception.LastNoticedEvidence;
}
