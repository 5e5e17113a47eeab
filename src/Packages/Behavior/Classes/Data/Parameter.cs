namespace Zorvane.Runtime.Behavior;

/// <summary>A named variable of a graph or of a processor's blackboard.</summary>
public sealed class Parameter(string name, VariableValue? value) : Variable(value)
{
    [Authored]
    private string m_Name = name;

    public Parameter()
        : this("", null) { }

    /// <summary>Holds a new value of the given kind.</summary>
    public Parameter(StringId typeId)
        : this("", VariableTypes.Create(typeId)) { }

    /// <summary>Where the name is written, for the warning about a value that no parameter of the graph takes; none for one made in code.</summary>
    [KeptByCopies]
    private string? m_WrittenAt;

    public string Name => m_Name;

    internal string? WrittenAt
    {
        get => m_WrittenAt;
        init => m_WrittenAt = value;
    }

    public override string Title => $"{m_Name}: {base.Title}";

    public Parameter Copy => new(m_Name, Held?.Copy());
}
