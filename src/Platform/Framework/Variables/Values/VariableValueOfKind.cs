/*
 * Holds one value of type T behind the untyped VariableValue. Content fills it through Read; a
 * write of the same type goes straight to the field, and others pass through Boxed, which
 * converts.
 */
namespace Zorvane.Runtime.Variables;

/// <summary>The base of a new kind of variable: give it a type id and enter it in <see cref="VariableTypes"/>.</summary>
public abstract class VariableValue<T>(T? value) : VariableValue
{
    [Authored]
    private T? m_Value = value;

    public T? Value
    {
        // A destroyed engine object reads as default, though the field still refers to it.
        get => !typeof(T).IsValueType && m_Value is EngineObject { IsDestroyed: true } ? default : m_Value;
        set => m_Value = value;
    }

    public sealed override Type HeldType => typeof(T);

    public sealed override object? Boxed
    {
        get => Value;
        set => m_Value = ValueConversion.To<T>(value);
    }

    public sealed override bool Set<TOther>(TOther? value)
        where TOther : default
    {
        // The result compares the stored field before and after: writing 5 over 5 gives false, so
        // the stores raise no change.
        T? before = m_Value;
        if (this is VariableValue<TOther> same)
            same.m_Value = value ?? Neutral<TOther>.VALUE;
        else
            Boxed = value;

        return !EqualityComparer<T>.Default.Equals(before, m_Value);
    }

    internal sealed override VariableValue Read(ContentNode node, ContentReader reader)
    {
        m_Value = reader.Read<T>(node);
        return this;
    }
}
