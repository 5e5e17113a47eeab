namespace Zorvane.Runtime.Variables;

/// <summary>The kinds that variables can hold. A package enters its own in the earliest load phase.</summary>
public static class VariableTypes
{
    private static readonly List<VariableType> s_Types = [];

    public static IReadOnlyList<VariableType> All => s_Types;

    /// <summary>Replaces any kind of the same id.</summary>
    public static void Register(VariableType type)
    {
        s_Types.RemoveAll(known => known.Id == type.Id);
        s_Types.Add(type);
    }

    /// <summary>Enters a kind under the type id and held class that it reports itself.</summary>
    public static void Register<TValue>()
        where TValue : VariableValue, new()
    {
        var sample = new TValue();
        Register(new VariableType(sample.TypeId, typeof(TValue), sample.HeldType, held => new TValue { Boxed = held }));
    }

    public static VariableType? Find(StringId id)
    {
        foreach (VariableType type in s_Types)
        {
            if (type.Id == id)
                return type;
        }

        return null;
    }

    /// <returns>None for an id that nobody has registered.</returns>
    public static VariableValue? Create(StringId id, object? held = null) => Find(id)?.Create(held);

    [OnLoad(LoadPhase.Earliest, Order = -100)]
    private static void RegisterCommonKinds()
    {
        s_Types.Clear();
        Register<ValueBool>();
        Register<ValueNumber>();
        Register<ValueText>();
        Register<ValueColor>();
        Register<ValueVector3>();
        Register<ValueSceneObject>();
        Register<ValueSprite>();
        Register<ValueTexture>();
    }
}
