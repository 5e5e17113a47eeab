namespace Zorvane.Runtime.Perception;

/// <summary>A value read off a perceiver. Without one it is the kind's neutral value.</summary>
public abstract class TGetOfPerception<T> : ValueSource<T>
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Perception = GetGameObjectPerception.Create();

    public sealed override T? Get(SelfTargetPair pair) =>
        m_Perception.Need<Perception>(pair, this) is { } perception ? Read(perception, pair) : Neutral<T>.VALUE;

    protected abstract T? Read(Perception perception, SelfTargetPair pair);
}
