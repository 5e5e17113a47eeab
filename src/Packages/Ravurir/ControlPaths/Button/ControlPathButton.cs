namespace Ruvok.Runtime.Ravurir;

public abstract class ControlPathButton : TControlPath<float>
{
    /// <summary>The control name of an enumerated setting.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value has no name.</exception>
    private protected static string NameAt(int value, ReadOnlySpan<string> names) =>
        (uint)value < names.Length ? names[value] : throw Unnamed(value);

    /// <summary>A value outside its table: it cannot come from content, which only names the table's values.</summary>
    private protected static ArgumentOutOfRangeException Unnamed(int value) =>
        new(nameof(value), value, $"No control has the number {value}");
}
