namespace Zorvane.Runtime.Variables;

/// <summary>Reads a variable as any value kind, so a new kind needs no variable sources of its own.</summary>
[HideLabels]
public abstract class TGetVariable<T, TField> : ValueSource<T>
    where TField : VariableField, new()
{
    [Authored, ShortForm]
    protected TField m_Variable = new();

    public override string EditorText => $"{m_Variable}";

    public override bool IsStable => m_Variable.IsStable;

    public override T? Get(SelfTargetPair pair) => m_Variable.Get<T>(pair);
}
