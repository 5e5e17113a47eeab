namespace Zorvane.Runtime.Common;

/// <summary>A parameter that stores a value in a place of the designer's choice; by default nowhere.</summary>
[Unwrapped]
public class OutputProperty<T>(ValueTarget<T>? target)
{
    [Authored]
    private ValueTarget<T>? m_Target = target;

    public OutputProperty()
        : this(null) { }

    public void Set(T? value, SelfTargetPair pair) => m_Target?.Set(value, pair);

    public void Set(T? value, SceneObject? selfAndTarget) => m_Target?.Set(value, selfAndTarget);

    public T? Get(SelfTargetPair pair) => m_Target is null ? Neutral<T>.VALUE : m_Target.Get(pair);

    public T? Get(SceneObject? selfAndTarget) => m_Target is null ? Neutral<T>.VALUE : m_Target.Get(selfAndTarget);

    public override string ToString() => m_Target?.EditorText ?? EditorTexts.NONE;
}
