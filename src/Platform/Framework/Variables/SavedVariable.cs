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

    /// <summary>
    /// False, with nothing changed, when the variable has become another kind since the game was saved, or its value
    /// cannot be read as its kind. That is logged as a warning that names it, since the next save drops the value.
    /// </summary>
    public bool TryWriteTo(VariableValue value)
    {
        if (value.TypeId == m_Type && value.TryImport(m_Value))
            return true;
        string name = m_Name.Length > 0 ? $"The saved variable '{m_Name}'" : "A saved entry of a list";
        Log.Warning(
            value.TypeId == m_Type
                ? $"{name} holds \"{m_Value}\", which is no {m_Type}, so it is passed over."
                : $"{name} is a {m_Type} and not a {value.TypeId.Text}, so it is passed over."
        );
        return false;
    }
}
