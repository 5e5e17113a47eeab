namespace Zorvane.Runtime.Common;

/// <summary>One way to come by a value of a kind. A designer picks one for each <see cref="Property{T}"/>.</summary>
public abstract class ValueSource<T>
{
    /// <summary>How the source reads inside the title of a unit.</summary>
    public virtual string EditorText => CatalogueEntry.Of(this).Title;

    /// <summary>The value as far as it is known without a running game.</summary>
    public virtual T? Preview => Neutral<T>.VALUE;

    /// <summary>
    /// Whether reading has no effect and gives the same again until something else changes the world, so that a
    /// caller may read once instead of many times.
    /// </summary>
    public virtual bool IsStable => false;

    public abstract T? Get(SelfTargetPair pair);

    /// <summary>Reads with one object as both self and target.</summary>
    public virtual T? Get(SceneObject? selfAndTarget)
    {
        using var borrowed = new BorrowedPair(selfAndTarget);
        return Get(borrowed.Pair);
    }

    public sealed override string ToString() => EditorText;
}
