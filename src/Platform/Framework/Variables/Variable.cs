namespace Zorvane.Runtime.Variables;

/// <summary>A holder of one value, for packages that keep variables of their own. Its kind never changes.</summary>
public abstract class Variable(VariableValue? value) : PolymorphicItem
{
    [Authored]
    private VariableValue? m_Value = value;

    /// <summary>None while the variable has no kind.</summary>
    public VariableValue? Held => m_Value;

    public StringId TypeId => m_Value?.TypeId ?? StringId.Empty;

    /// <inheritdoc cref="VariableValue.Boxed"/>
    public object? Value
    {
        get => m_Value?.Boxed;
        set => m_Value?.Boxed = value;
    }

    public override string Title => m_Value?.ToString() ?? EditorTexts.NONE;
}
