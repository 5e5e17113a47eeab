/*
 * Tells whether a piece of evidence has been tampered with, by finding the Evidence component
 * through the authored object and testing its flag.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("IsTampered")]
[Title("Is Evidence Tampered")]
[Category("Perception/Is Evidence Tampered")]
[Description("Returns true if the Evidence game object has been tampered")]
[Icon(typeof(IconEvidenceTamper), ThemeColor.Red)]
public sealed class GetBoolEvidenceIsTampered : ValueSource<bool>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Evidence = GetGameObjectEvidence.Create();

    public override string EditorText => $"{m_Evidence} Is Tampered";

    public static BoolProperty Create() => new(new GetBoolEvidenceIsTampered());

    /// <summary>
    /// The pattern fails on null, so absent evidence reads as false, just like untouched evidence.
    /// </summary>
    public override bool Get(SelfTargetPair pair) => m_Evidence.Need<Evidence>(pair, this) is { IsTampered: true };
}
