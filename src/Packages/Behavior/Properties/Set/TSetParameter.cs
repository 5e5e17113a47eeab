namespace Zorvane.Runtime.Behavior;

/// <summary>Writes a parameter on a processor's blackboard. It never makes one, nor changes its kind.</summary>
[Title("Parameter"), Category("Behavior/Parameter")]
[Keywords("Processor", "Behavior", "Finite", "State", "Machine", "FSM", "Goal", "GOAP")]
[Keywords("Blackboard", "Value")]
[Icon(typeof(IconBehaviorBlackboardOutline), ThemeColor.Blue), HideLabels]
public abstract class TSetParameter<T> : ValueTarget<T>, IReadsShortForm
{
    [Authored]
    private SceneObjectProperty m_Processor = SceneObjectProperty.Self();

    [Authored]
    private StringId m_Name;

    private NameId? m_Key;

    /// <summary>Where the name is written, for the warning about a name that the blackboard lacks; none for one made in code.</summary>
    [KeptByCopies]
    private string? m_WrittenAt;

    public sealed override string EditorText => $"{m_Processor}[{m_Name}]";

    private NameId Key => m_Key ??= new NameId(m_Name.Text);

    public sealed override void Set(T? value, SelfTargetPair pair)
    {
        if (m_Processor.Need<Processor>(pair, this) is not { } processor)
            return;
        processor.RuntimeData.TellUndeclared(Key, processor, m_WrittenAt);
        processor.RuntimeData.SetParameter(Key, value);
    }

    public sealed override T? Get(SelfTargetPair pair)
    {
        if (m_Processor.Need<Processor>(pair, this) is not { } processor)
            return Read(null);
        processor.RuntimeData.TellUndeclared(Key, processor, m_WrittenAt);
        return Read(processor.RuntimeData.FindParameter(Key));
    }

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader) =>
        (m_Processor, m_Name, m_WrittenAt) = ParameterAddress.Read(node, reader);

    protected virtual T? Read(VariableValue? held) => ParameterReading.As<T>(held);
}
