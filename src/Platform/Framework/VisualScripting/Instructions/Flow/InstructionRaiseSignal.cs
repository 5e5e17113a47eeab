namespace Zorvane.Runtime.VisualScripting;

[ContentName("Signal")]
[Category("Visual Scripting/Raise Signal")]
[Description("Runs every enabled trigger that listens for a signal")]
[Icon(typeof(IconSignal), ThemeColor.Red)]
public sealed class InstructionRaiseSignal : ImmediateInstruction, IReadsShortForm
{
    [Authored, ShortForm]
    private NameId m_Name;

    [Authored]
    private SceneObjectProperty m_Sender = SceneObjectProperty.Self();

    /// <summary>Where the name is written, for the warning about a signal that nothing listens for; none for one made in code.</summary>
    [KeptByCopies]
    private string? m_WrittenAt;

    public override string Title => $"Signal {m_Name}";

    protected override void Apply(SelfTargetPair pair)
    {
        Signal signal = new(m_Name, m_Sender.Get(pair));
        if (!signal.IsHeard)
            Signal.Listened.TellIfMisspelt(m_Name, pair.Self, m_WrittenAt);
        signal.Raise();
    }

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader) =>
        (m_Name, m_WrittenAt) = (node.AsText(), node.Place);
}
