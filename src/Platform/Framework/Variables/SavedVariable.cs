namespace Zorvane.Runtime.Variables;

/// <summary>One value as a saved game keeps it. The entries of a list have no name.</summary>
public sealed class SavedVariable
{
    [Authored]
    private string m_Name = "";

    [Authored]
    private string m_Type = "";

    [Authored]
    private string m_Value = "";

    public SavedVariable() { }

    public SavedVariable(string name, VariableValue value) =>
        (m_Name, m_Type, m_Value) = (name, value.TypeId.Text, value.Export());

    public string Name => m_Name;

    /// <summary>False, with nothing changed, when the variable has become another kind since the game was saved.</summary>
    public bool TryWriteTo(VariableValue value) => value.TypeId == m_Type && value.TryImport(m_Value);
}
