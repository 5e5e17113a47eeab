namespace Zorvane.Runtime.Variables;

/// <summary>Stores any value kind in a variable, so a new kind needs no variable targets of its own.</summary>
public abstract class TSetVariable<T, TField> : ValueTarget<T>
    where TField : VariableField, new()
{
    [Authored, ShortForm]
    protected TField m_Variable = new();

    public override string EditorText => $"{m_Variable}";

    public override void Set(T? value, SelfTargetPair pair) => m_Variable.Set(value, pair);

    public override T? Get(SelfTargetPair pair) => m_Variable.Get<T>(pair);
}
