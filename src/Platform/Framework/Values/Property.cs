namespace Zorvane.Runtime.Common;

/// <summary>
/// A parameter whose value comes from a source of the designer's choice. Use it as it is for any kind that has no
/// property class of its own.
/// </summary>
[Unwrapped]
public class Property<T>(ValueSource<T>? source)
{
    [Authored]
    private ValueSource<T>? m_Source = source;

    /// <summary>Holds the kind's neutral value as a constant.</summary>
    public Property()
        : this(new GetConstant<T>()) { }

    public ValueSource<T>? Source => m_Source;

    /// <inheritdoc cref="ValueSource{T}.IsStable"/>
    public bool IsStable => m_Source?.IsStable ?? true;

    public T? Preview => m_Source is null ? Neutral<T>.VALUE : m_Source.Preview;

    public T? Get(SelfTargetPair pair) => m_Source is null ? Neutral<T>.VALUE : m_Source.Get(pair);

    public T? Get(SceneObject? selfAndTarget) => m_Source is null ? Neutral<T>.VALUE : m_Source.Get(selfAndTarget);

    public override string ToString() => m_Source?.EditorText ?? EditorTexts.NONE;
}
