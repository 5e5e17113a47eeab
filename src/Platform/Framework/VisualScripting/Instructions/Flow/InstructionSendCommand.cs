namespace Zorvane.Runtime.VisualScripting;

[ContentName("Command")]
[Category("Visual Scripting/Send Command")]
[Description("Hands a named command to the triggers of one object")]
[Icon(typeof(IconMessage), ThemeColor.Blue)]
public sealed class InstructionSendCommand : ImmediateInstruction
{
    [Authored, ShortForm]
    private NameId m_Name;

    [Authored]
    private SceneObjectProperty m_To = SceneObjectProperty.Target();

    [Authored]
    private SceneObjectProperty m_Sender = SceneObjectProperty.Self();

    public override string Title => $"Command {m_Name} to {m_To}";

    protected override void Apply(SelfTargetPair pair)
    {
        if (m_To.Get(pair) is { } receiver)
            new Command(m_Name, m_Sender.Get(pair)).SendTo(receiver);
    }
}
