namespace Zorvane.Runtime.Behavior;

/// <summary>Reads a parameter from a processor's blackboard; without either, the kind's default.</summary>
[Title("Parameter"), Category("Behavior/Parameter")]
[Keywords("Processor", "Behavior Tree", "State Machine", "Finite", "FSM", "GOAP", "Goal")]
[Keywords("Blackboard", "Value")]
[Icon(typeof(IconBehaviorBlackboardSolid), ThemeColor.Blue), HideLabels]
public abstract class TGetParameter<T> : ValueSource<T>, IReadsShortForm
{
    [Authored]
    private SceneObjectProperty m_Processor = SceneObjectProperty.Self();

    [Authored]
    private StringId m_Name;

    private NameId? m_Key;

    /// <summary>Where the name is written, for the warning about a name that the blackboard lacks; none for one made in code.</summary>
    [KeptByCopies]
    private string? m_WrittenAt;

    /// <summary>Whether it reads the blackboard of the processor on the pair's self.</summary>
    internal bool ReadsOwnProcessor => m_Processor.Source is GetSelf;

    internal NameId Key => m_Key ??= new NameId(m_Name.Text);

    public sealed override string EditorText => $"{m_Processor}[{m_Name}]";

    public sealed override bool IsStable => m_Processor.IsStable;

    public sealed override T? Get(SelfTargetPair pair)
    {
        if (FindProcessor(pair) is not { } processor)
            return Read(null);
        VariableValue? held = processor.RuntimeData.FindParameter(Key);
        if (held is null)
            processor.RuntimeData.TellUndeclared(Key, processor, m_WrittenAt);
        return Read(held);
    }

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader) =>
        (m_Processor, m_Name, m_WrittenAt) = ParameterAddress.Read(node, reader);

    /// <summary>The value as this kind, from where a blackboard holds it.</summary>
    internal T? ReadHeld(VariableValue held) => Read(held);

    protected virtual T? Read(VariableValue? held) => ParameterReading.As<T>(held);

    // Nearly every read is a graph's of its own blackboard, and the pair remembers the way there.
    private Processor? FindProcessor(SelfTargetPair pair) =>
        (m_Processor.Source is GetSelf ? pair.FindOnSelf<Processor>() : null)
        ?? m_Processor.Need<Processor>(pair, this);
}
