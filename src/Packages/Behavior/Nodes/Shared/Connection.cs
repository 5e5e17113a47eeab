/*
 * Wraps the id of a port as text so that ids compare by value. Equality, hash and text form all
 * read Value, which keeps them in agreement.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>The id of a port, and so the end of a wire.</summary>
public readonly struct Connection(string value) : IEquatable<Connection>
{
    public static readonly Connection NONE = new("");

    private readonly string? m_Value = value;

    /// <summary>
    /// A default struct skips the constructor and holds null; read as empty text, it equals NONE
    /// and hashes alike.
    /// </summary>
    public string Value => m_Value ?? "";

    public static bool operator ==(Connection left, Connection right) => left.Equals(right);

    public static bool operator !=(Connection left, Connection right) => !left.Equals(right);

    public bool Equals(Connection other) => Value == other.Value;

    public override bool Equals(object? other) => other is Connection connection && Equals(connection);

    public override int GetHashCode() => TextHash.Of(Value);

    public override string ToString() => Value;
}
