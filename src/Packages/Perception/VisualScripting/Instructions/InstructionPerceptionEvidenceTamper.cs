/*
 * Marks one piece of evidence as tampered, as a visual scripting step that finishes at once. The
 * flag is only ever set here, so running it again on the same evidence leaves it set.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("TamperEvidence")]
[Title("Tamper Evidence")]
[Category("Perception/Evidence/Tamper Evidence")]
[Description("Tampers the evidence so that other agents notice it")]
[Example(
    "If a door is closed and the player opens it, the door can be considered as tampered and enemy agents will be able to notice the change"
)]
[ParameterHelp("Evidence", "The Evidence reference")]
[Keywords("Change", "Modify", "Manipulate", "Clue")]
[Icon(typeof(IconEvidenceTamper), ThemeColor.Red)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionEvidenceTamper : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Evidence = GetGameObjectEvidence.Create();

    public override string Title => $"Tamper {m_Evidence}";

    /// <summary>
    /// When no Evidence is found, the null-conditional assignment is skipped and the step does
    /// nothing.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_Evidence.Need<Evidence>(pair, this)?.IsTampered = true;
}
