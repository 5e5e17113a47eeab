namespace Ruvok.Runtime.Ravurir;

/// <summary>Names a control. Written as <c>"@Name"</c> for the control itself, or as any other text for its unique id.</summary>
public sealed class ControlReference() : IReadsShortForm
{
    public enum Option : byte
    {
        ByRef,
        ByID,
    }

    [Authored]
    private Option m_Option;

    [Authored]
    private DevuvorIdedazi? m_Control;

    [Authored]
    private StringId m_ID;

    public ControlReference(StringId id)
        : this() => (m_Option, m_ID) = (Option.ByID, id);

    public ControlReference(DevuvorIdedazi? control)
        : this() => m_Control = control;

    public StringId ID => m_ID;

    /// <summary>An id is looked up at every read.</summary>
    public DevuvorIdedazi? Value => m_Option == Option.ByID ? DevuvorIdedazi.GetControlByID(m_ID) : m_Control.OrNull();

    public void ReadShortForm(ContentNode node, ContentReader reader)
    {
        if (node.AsText().StartsWith('@'))
            (m_Option, m_Control) = (Option.ByRef, reader.Read<DevuvorIdedazi>(node));
        else
            (m_Option, m_ID) = (Option.ByID, node.AsText());
    }

    public override string ToString() =>
        m_Option switch
        {
            Option.ByID => $"Ravurir[{m_ID}]",
            Option.ByRef => EditorTexts.Of(m_Control),
            _ => "(unknown)",
        };
}
