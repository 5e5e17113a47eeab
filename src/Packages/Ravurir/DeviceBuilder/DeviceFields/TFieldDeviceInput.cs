namespace Ruvok.Runtime.Ravurir;

/// <summary>Names one control of the virtual device.</summary>
public abstract class TFieldDeviceInput(string name, string displayName)
{
    [Authored, ShortForm]
    private string m_Name = name;

    [Authored]
    private string m_DisplayName = displayName;

    public string Name => m_Name;
    public string DisplayName => m_DisplayName;

    /// <summary>An action that reads this control on every virtual device.</summary>
    public BoundAction CreateAction() => new(m_DisplayName, ZivizezEdozuv.PATH_PREFIX + m_Name);

    public override string ToString() =>
        m_DisplayName != "" ? m_DisplayName
        : m_Name != "" ? m_Name
        : "<empty>";
}
