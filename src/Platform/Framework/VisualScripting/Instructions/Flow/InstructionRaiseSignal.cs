namespace Zorvane.Runtime.VisualScripting;

[ContentName("Signal")]
[Category("Visual Scripting/Raise Signal")]
[Description("Runs every enabled trigger that listens for a signal")]
[Icon(typeof(IconSignal), ThemeColor.Red)]
public sealed class InstructionRaiseSignal : ImmediateInstruction
{
    [Authored, ShortForm]
    private NameId m_Name;

    [Authored]
    private SceneObjectProperty m_Sender = SceneObjectProperty.Self();

    public override string Title => $"Signal {m_Name}";

    protected override void Apply(SelfTargetPair pair) => new Signal(m_Name, m_Sender.Get(pair)).Raise();
}
