namespace Zorvane.Runtime.VisualScripting;

[ContentName("Run")]
[Category("Visual Scripting/Run Instructions")]
[Description("Runs a shared list of instructions")]
[Icon(typeof(IconInstructions), ThemeColor.Blue)]
public sealed class InstructionRunShared : Instruction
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

    public override string Title => $"Run {EditorTexts.Of(m_List)}";

    protected override Task Run(SelfTargetPair pair)
    {
        if (m_List is null)
            return Task.CompletedTask;

        var own = new SelfTargetPair(m_Self.Get(pair), m_Target.Get(pair));
        if (m_Wait)
            return m_List.Instructions.Run(own, this);

        m_List.Instructions.Start(own);
        return Task.CompletedTask;
    }
}
