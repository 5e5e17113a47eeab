/*
 * Clears the tampered flag on an Evidence component, the same flag that the Is Evidence Tampered
 * condition reads.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("RestoreEvidence")]
[Title("Restore Evidence")]
[Category("Perception/Evidence/Restore Evidence")]
[Description("Restores the state of the evidence so that other agents do not notice it")]
[ParameterHelp("Evidence", "The Evidence reference")]
[Keywords("Change", "Modify", "Manipulate", "Clue")]
[Icon(typeof(IconEvidence), ThemeColor.Green)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionEvidenceRestore : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Evidence = GetGameObjectEvidence.Create();

    public override string Title => $"Restore {m_Evidence}";

    /// <summary>
    /// The assignment is null-conditional: without an Evidence component nothing is written and the
    /// instruction simply ends.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_Evidence.Need<Evidence>(pair, this)?.IsTampered = false;
}
