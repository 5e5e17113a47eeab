namespace Zorvane.Runtime.Common;

/// <summary>A string id that is a new GUID unless the designer gives it a text.</summary>
[Unwrapped]
public sealed class UniqueId(StringId id)
{
    [Authored]
    private StringId m_Id = id;

    public UniqueId()
        : this(NewText()) { }

    public StringId Id => m_Id;

    public string Text => m_Id.Text;

    public static implicit operator StringId(UniqueId id) => id.m_Id;

    /// <summary>A GUID in its 36-character form.</summary>
    public static string NewText() => SeededRandom.NewGuid().ToString();

    public override string ToString() => Text;
}
