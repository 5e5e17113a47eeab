namespace Zorvane.Runtime.VisualScripting;

[ContentName("Command")]
[Category("Visual Scripting/Send Command")]
[Description("Hands a named command to the triggers of one object")]
[Icon(typeof(IconMessage), ThemeColor.Blue)]
public sealed class InstructionSendCommand : ImmediateInstruction, IReadsShortForm
{
    [Authored, ShortForm]
    private NameId m_Name;

    [Authored]
    private SceneObjectProperty m_To = SceneObjectProperty.Target();

    [Authored]
    private SceneObjectProperty m_Sender = SceneObjectProperty.Self();

    /// <summary>Where the name is written, for the warning about a command that the receiver does not listen for; none for one made in code.</summary>
    [KeptByCopies]
    private string? m_WrittenAt;

    public override string Title => $"Command {m_Name} to {m_To}";

    protected override void Apply(SelfTargetPair pair)
    {
        if (m_To.Get(pair) is not { } receiver)
            return;
        if (!new Command(m_Name, m_Sender.Get(pair)).SendTo(receiver))
            ListenedNames.TellIfMisspelt("command", m_Name, pair.Self, m_WrittenAt, receiver, Command.HeardBy);
    }

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader) =>
        (m_Name, m_WrittenAt) = (node.AsText(), node.Place);
}
