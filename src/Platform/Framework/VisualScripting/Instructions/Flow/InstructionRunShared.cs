namespace Zorvane.Runtime.VisualScripting;

[ContentName("Run")]
[Category("Visual Scripting/Run Instructions")]
[Description("Runs a shared list of instructions")]
[Icon(typeof(IconInstructions), ThemeColor.Blue)]
public sealed class InstructionRunShared : WaitingInstruction
{
    [Authored, ShortForm]
    private InstructionsAsset? m_List;

    [Authored]
    private SceneObjectProperty m_Self = SceneObjectProperty.Self();

    [Authored]
    private SceneObjectProperty m_Target = SceneObjectProperty.Target();

    /// <summary>A run that is not waited for goes on when this list is stopped.</summary>
    [Authored]
    private bool m_Wait = true;

    private readonly SelfTargetPair m_WaitedPair = new();

    public override string Title => $"Run {EditorTexts.Of(m_List)}";

    protected override Operation Wait(SelfTargetPair pair)
    {
        if (m_List is null)
            return Operation.Completed;

        if (m_Wait)
        {
            // The run that is waited for ends before this step can begin again, so its pair can serve the next.
            (m_WaitedPair.Self, m_WaitedPair.Target) = (m_Self.Get(pair), m_Target.Get(pair));
            return m_List.Instructions.Run(m_WaitedPair, this);
        }

        m_List.Instructions.Start(new SelfTargetPair(m_Self.Get(pair), m_Target.Get(pair)));
        return Operation.Completed;
    }
}
