namespace Zorvane.Runtime.Variables;

/// <summary>Named variables, written as <c>{ "health": 100, "open": false }</c>. Only authored names exist.</summary>
[Unwrapped]
public sealed class VariableSet(Dictionary<string, VariableValue> authored) : VariableStore, IAfterLoad
{
    /// <summary>Every name that a loaded set declares, so that a read of a name that none declares can be told.</summary>
    private static readonly HashSet<string> s_Declared = [];

    [Authored]
    private Dictionary<string, VariableValue> m_Authored = authored;

    public VariableSet()
        : this([]) { }

    private Dictionary<NameId, VariableValue> Values =>
        field ??= m_Authored.ToDictionary(entry => new NameId(entry.Key), entry => entry.Value.Copy());

    public bool Contains(NameId name) => Values.ContainsKey(name);

    /// <summary>The authored names, in the order written.</summary>
    public IEnumerable<string> Names => m_Authored.Keys;

    /// <summary>Whether any set that has been loaded since the boot declares the name.</summary>
    public static bool IsDeclaredAnywhere(string name) => s_Declared.Contains(name);

    /// <returns>The kind's neutral value for an unknown name.</returns>
    public T? Get<T>(NameId name) => TryGet(name, out T? value) ? value : Neutral<T>.VALUE;

    /// <returns>False, and the kind's neutral value, for an unknown name.</returns>
    public bool TryGet<T>(NameId name, out T? value)
    {
        bool isKnown = Values.TryGetValue(name, out VariableValue? variable);
        value = isKnown ? variable!.Get<T>() : Neutral<T>.VALUE;
        return isKnown;
    }

    /// <summary>Converts to the variable's kind. Does nothing for an unknown name.</summary>
    public void Set<T>(NameId name, T? value)
    {
        if (Values.TryGetValue(name, out VariableValue? variable) && variable.Set(value))
            RaiseChange(name);
    }

    public override SavedVariable[] Export() =>
        [.. Values.Where(entry => entry.Value.CanSave).Select(entry => new SavedVariable(entry.Key.Text, entry.Value))];

    /// <summary>A variable that the save does not know takes its authored value; kinds that are never saved stay.</summary>
    public override void Import(IEnumerable<SavedVariable> saved)
    {
        var next = m_Authored
            .Where(entry => entry.Value.CanSave)
            .ToDictionary(entry => entry.Key, entry => entry.Value.Copy());
        foreach (SavedVariable variable in saved)
        {
            if (next.TryGetValue(variable.Name, out VariableValue? value))
                variable.TryWriteTo(value);
        }

        SetAll(next);
    }

    public override void Reset() => SetAll(m_Authored);

    void IAfterLoad.OnAfterLoad()
    {
        foreach ((string name, VariableValue? value) in m_Authored)
        {
            if (value is null)
                throw new ContentException(
                    $"The variable '{name}' needs a kind. For no object yet, write \"$Object\"."
                );
            if (name.Contains('.'))
                throw new ContentException($"The variable '{name}' cannot have a dot in its name.");
        }
        s_Declared.UnionWith(m_Authored.Keys);
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void ForgetDeclared() => s_Declared.Clear();

    /// <summary>Writes every value before it raises the first notice, so that no listener sees half a saved game.</summary>
    private void SetAll(Dictionary<string, VariableValue> next)
    {
        List<NameId> changed = [];
        foreach ((string name, VariableValue value) in next)
        {
            if (Values[name].Set(value.Boxed))
                changed.Add(name);
        }

        changed.ForEach(RaiseChange);
    }
}
