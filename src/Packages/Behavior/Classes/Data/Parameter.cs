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

    public string Name => m_Name;

    public override string Title => $"{m_Name}: {base.Title}";

    public Parameter Copy => new(m_Name, Held?.Copy());
}
