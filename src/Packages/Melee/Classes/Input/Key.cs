namespace Zorvane.Runtime.Melee;

/// <summary>A slot for one key. Emptying it keeps the value readable.</summary>
public sealed class Key
{
    public bool HasKey { get; private set; }

    public MeleeKey Value { get; private set; }

    public void Set(MeleeKey key) => (HasKey, Value) = (true, key);

    public void Unset() => HasKey = false;
}
