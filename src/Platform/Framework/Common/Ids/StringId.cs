namespace Zorvane.Runtime.Common;

/// <summary>A name that other data refers to. Two ids are equal when their hashes are; the default is the empty id.</summary>
[WrittenAs(typeof(StringIdForm))]
public readonly struct StringId(string? text) : IEquatable<StringId>
{
    private static readonly int EMPTY_HASH = TextHash.Of("");

    private readonly string? m_Text = text;
    private readonly int m_Hash = TextHash.Of(text);

    public static StringId Empty => default;

    public string Text => m_Text ?? "";

    public int Hash => m_Hash == 0 ? EMPTY_HASH : m_Hash;

    public bool IsEmpty => Hash == EMPTY_HASH;

    public static implicit operator StringId(string? text) => new(text);

    public static bool operator ==(StringId left, StringId right) => left.Equals(right);

    public static bool operator !=(StringId left, StringId right) => !left.Equals(right);

    /// <summary>The id as it is saved: whatever is not a letter, a digit, "-" or "_" becomes "-".</summary>
    public StringId Sanitized() =>
        string.Concat(Text.Select(symbol => char.IsLetterOrDigit(symbol) || symbol == '_' ? symbol : '-'));

    public bool Equals(StringId other) => Hash == other.Hash;

    public override bool Equals(object? other) => other is StringId id && Equals(id);

    public override int GetHashCode() => Hash;

    public override string ToString() => Text;
}
