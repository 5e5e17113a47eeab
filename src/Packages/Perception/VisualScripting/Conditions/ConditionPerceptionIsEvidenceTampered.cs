/*
 * Reports the tampered flag of an Evidence component; no perceiver takes part, so it derives from
 * Condition directly and resolves its own component.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("IsTampered")]
[Title("Is Evidence Tampered")]
[Category("Perception/Evidence/Is Evidence Tampered")]
[Description("Determines whether an Evidence game object has been tampered or not")]
[ParameterHelp("Evidence", "The Evidence component")]
[Keywords("Notice", "Change", "Tamper", "Modify", "Fiddle")]
[Icon(typeof(IconEvidenceTamper), ThemeColor.Red)]
public sealed class ConditionPerceptionIsEvidenceTampered : Condition
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Evidence = GetGameObjectEvidence.Create();

    protected override string Summary => $"{m_Evidence} is Tampered";

    /// <summary>
    /// The property pattern does not match null, so an object without Evidence counts as not
    /// tampered.
    /// </summary>
    protected override bool Test(SelfTargetPair pair) => m_Evidence.Need<Evidence>(pair, this) is { IsTampered: true };
}
