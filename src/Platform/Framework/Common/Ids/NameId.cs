/*
 * Wraps a text that the constructor interns, so that equality needs only a reference comparison,
 * and keeps its hash beside it so that dictionary look-ups don't hash the text again.
 */
namespace Zorvane.Runtime.Common;

/// <summary>An interned text: equal exactly when the texts are, and compared as fast as a reference.</summary>
[WrittenAs(typeof(NameIdForm))]
public readonly struct NameId(string? text) : IEquatable<NameId>
{
    /// <summary>
    /// Null and "" both become null, which makes them equal to the default id.
    /// </summary>
    private readonly string? m_Text = string.IsNullOrEmpty(text) ? null : string.Intern(text);
    /// <summary>
    /// Must be 0 for an empty text, since the default id, which equals it, skips this initializer.
    /// </summary>
    private readonly int m_Hash = string.IsNullOrEmpty(text) ? 0 : TextHash.Of(text);

    public string Text => m_Text ?? "";

    public static implicit operator NameId(string? text) => new(text);

    public static bool operator ==(NameId left, NameId right) => left.Equals(right);

    public static bool operator !=(NameId left, NameId right) => !left.Equals(right);

    public bool Equals(NameId other) => ReferenceEquals(m_Text, other.m_Text);

    public override bool Equals(object? other) => other is NameId id && Equals(id);

    public override int GetHashCode() => m_Hash;

    public override string ToString() => Text;
}
