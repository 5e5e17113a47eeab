namespace Ruvok.Runtime.Ravurir;

/// <summary>A path made of a prefix and a control's name, joined again only when the name changes.</summary>
internal struct CachedPath(string prefix)
{
    private string m_LastName = "";
    private string m_LastPath = "";

    public string For(string name)
    {
        if (name == "")
            return "";
        if (name != m_LastName)
            (m_LastName, m_LastPath) = (name, prefix + name);
        return m_LastPath;
    }
}
