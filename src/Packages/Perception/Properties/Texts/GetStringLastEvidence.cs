/*
 * Gives the tag of the evidence that a perceiver noticed last.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("LastEvidenceTag")]
[Title("Last Evidence Tag")]
[Category("Perception/Last Evidence Tag")]
[Description("Returns the last Evidence tag noticed by a Perception component")]
[Icon(typeof(IconEvidence), ThemeColor.Yellow)]
public sealed class GetStringLastEvidence : TGetOfPerception<string>
{
    public override string EditorText => $"{m_Perception} Last Evidence Tag";

    /// <summary>
    /// The tag is asked for with the pair's target. Missing evidence, component or tag gives an
    /// empty string.
    /// </summary>
    protected override string Read(Perception perception, SelfTargetPair pair) =>
        perception.LastNoticedEvidence?.Get<Evidence>()?.GetTag(pair.Target) ?? "";
}
