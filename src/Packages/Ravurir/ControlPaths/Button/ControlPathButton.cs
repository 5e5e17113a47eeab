namespace Ruvok.Runtime.Ravurir;

public abstract class ControlPathButton : TControlPath<float>
{
    /// <summary>The control name of an enumerated setting.</summary>
    /// <exception cref="NotImplementedException">The value has no name.</exception>
    private protected static string NameAt(int value, ReadOnlySpan<string> names) =>
        (uint)value < names.Length ? names[value] : throw Unnamed(value);

    private protected static NotImplementedException Unnamed(int value) => new($"No control has the number {value}");
}
