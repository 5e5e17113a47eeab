namespace Zorvane.Runtime.Variables;

/// <summary>
/// A whole list variable. Content writes the object that carries it (<c>"$Self"</c>), or <c>{ "global": "path" }</c>.
/// </summary>
public sealed class ListVariableReference
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Local = new();

    [Authored]
    private GlobalListVariables? m_Global;

    public ListVariableReference() { }

    public ListVariableReference(SceneObjectProperty owner) => m_Local = owner;

    public bool IsStable => m_Local.IsStable;

    public VariableList? Find(SelfTargetPair pair) => m_Global?.List ?? m_Local.Get<LocalListVariables>(pair)?.List;

    public int Count(SelfTargetPair pair) => Find(pair)?.Count ?? 0;

    /// <summary>A new list with a copy of the values; empty when there is no such variable.</summary>
    public List<object?> Read(SelfTargetPair pair) => Find(pair)?.ToList() ?? [];

    /// <summary>Like <see cref="Read"/>, into a list of the caller's, which is cleared first.</summary>
    public void ReadInto(List<object?> values, SelfTargetPair pair)
    {
        if (Find(pair) is { } list)
            list.CopyTo(values);
        else
            values.Clear();
    }

    /// <inheritdoc cref="VariableList.Fill"/>
    public void Fill<T>(IEnumerable<T> values, SelfTargetPair pair) => Find(pair)?.Fill(values);

    public override string ToString() => m_Global?.Name ?? m_Local.ToString();
}
