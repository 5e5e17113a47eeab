namespace Zorvane.Runtime.Common;

/// <summary>Reads something off one scene object, and gives the neutral value when there is none.</summary>
public abstract class TGetOfObject<T>(SceneObjectProperty of) : ValueSource<T>
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Of = of;

    protected TGetOfObject()
        : this(SceneObjectProperty.Self()) { }

    public override string EditorText => $"{m_Of} {base.EditorText}";

    public override bool IsStable => m_Of.IsStable;

    public sealed override T? Get(SelfTargetPair pair) => m_Of.Get(pair) is { } found ? Read(found) : Neutral<T>.VALUE;

    protected abstract T? Read(SceneObject found);
}
