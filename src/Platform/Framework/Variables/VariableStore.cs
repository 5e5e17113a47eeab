namespace Zorvane.Runtime.Variables;

/// <summary>Variables that start out as authored and change while the game runs; the authored values never do.</summary>
public abstract class VariableStore
{
    /// <summary>Raised after a value has become another, with its name; a list gives the empty name.</summary>
    public event Action<NameId>? EventChange;

    /// <summary>The present values of the kinds that can be saved.</summary>
    public abstract SavedVariable[] Export();

    /// <summary>Goes back to what <see cref="Export"/> gave, skipping what no longer fits.</summary>
    public abstract void Import(IEnumerable<SavedVariable> saved);

    /// <summary>Goes back to the authored values.</summary>
    public abstract void Reset();

    protected void RaiseChange(NameId name) => EventChange?.Invoke(name);
}
