namespace Zorvane.Runtime.VisualScripting;

/// <summary>Copies a value of one kind from a source to a target.</summary>
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public abstract class TInstructionSet<T> : ImmediateInstruction
{
    [Authored]
    private OutputProperty<T> m_Set = new();

    [Authored]
    private Property<T> m_To = new();

    public override string Title => $"{m_Set} = {m_To}";

    protected sealed override void Apply(SelfTargetPair pair) => m_Set.Set(m_To.Get(pair), pair);
}
