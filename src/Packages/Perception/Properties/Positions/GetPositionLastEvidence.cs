/*
 * Gives the position of the evidence that a perceiver noticed last, read from the object at the
 * time of the call.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("LastEvidence")]
[Title("Last Evidence Noticed")]
[Category("Perception/Last Evidence Noticed")]
[Description("Returns the position where a Perception saw the last Evidence")]
[Icon(typeof(IconEvidence), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class GetPositionLastEvidence : TGetOfPerception<Vector3>
{
    public override string EditorText => $"{m_Perception} Last Evidence";

    public static PositionProperty Create() => new(new GetPositionLastEvidence());

    /// <summary>
    /// With nothing noticed the result is Vector3.Zero, which looks the same as evidence at the
    /// origin.
    /// </summary>
    protected override Vector3 Read(Perception perception, SelfTargetPair pair) =>
        perception.LastNoticedEvidence?.Transform.Position ?? Vector3.Zero;
}
