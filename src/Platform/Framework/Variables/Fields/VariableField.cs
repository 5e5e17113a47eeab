namespace Zorvane.Runtime.Variables;

/// <summary>The address of one variable. One that does not exist reads as neutral and takes no write.</summary>
public abstract class VariableField
{
    /// <inheritdoc cref="ValueSource{T}.IsStable"/>
    public virtual bool IsStable => true;

    /// <summary>The name that the store's change notice gives for this variable.</summary>
    public virtual NameId Name => default;

    public abstract VariableStore? FindStore(SelfTargetPair pair);

    public abstract T? Get<T>(SelfTargetPair pair);

    public abstract void Set<T>(T? value, SelfTargetPair pair);
}
