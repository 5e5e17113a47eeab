namespace Zorvane.Runtime.Common;

/// <summary>One place to store a value of a kind. A designer picks one for each <see cref="OutputProperty{T}"/>.</summary>
public abstract class ValueTarget<T>
{
    /// <summary>How the target reads inside the title of a unit.</summary>
    public virtual string EditorText => CatalogueEntry.Of(this).Title;

    public abstract void Set(T? value, SelfTargetPair pair);

    /// <summary>Reads back what is stored now.</summary>
    public virtual T? Get(SelfTargetPair pair) => Neutral<T>.VALUE;

    public virtual void Set(T? value, SceneObject? selfAndTarget)
    {
        using var borrowed = new BorrowedPair(selfAndTarget);
        Set(value, borrowed.Pair);
    }

    public virtual T? Get(SceneObject? selfAndTarget)
    {
        using var borrowed = new BorrowedPair(selfAndTarget);
        return Get(borrowed.Pair);
    }

    public sealed override string ToString() => EditorText;
}
