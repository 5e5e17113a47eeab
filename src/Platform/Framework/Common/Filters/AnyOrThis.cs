namespace Zorvane.Runtime.Common;

/// <summary>
/// Lets anything pass, or only what a property yields. Content writes the property, or "$Any".
/// </summary>
[Unwrapped]
public abstract class AnyOrThis<T>(ValueSource<T> source)
{
    [Authored]
    private ValueSource<T>? m_Source = source;

    public bool IsAny => m_Source is GetAny<T>;

    /// <summary>The one value that passes; the kind's neutral value while any does.</summary>
    public T? Get(SelfTargetPair pair) => m_Source is null ? Neutral<T>.VALUE : m_Source.Get(pair);

    public bool Matches(T? candidate, SelfTargetPair pair) => IsAny || AreAlike(candidate, Get(pair));

    public override string ToString() => m_Source?.EditorText ?? EditorTexts.NONE;

    protected virtual bool AreAlike(T? candidate, T? wanted) => EqualityComparer<T>.Default.Equals(candidate, wanted);
}
