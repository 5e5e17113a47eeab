namespace Zorvane.Engine;

/// <summary>A control whose values are numbers (<see cref="float"/>) or have two axes (<see cref="Vector2"/>).</summary>
public abstract class DeviceControl<T> : DeviceControl
    where T : struct, IEquatable<T>
{
    private protected DeviceControl(InputDevice device, string name, int position)
        : base(device, name, position) { }

    /// <summary>The value as written: no dead zone is applied, and a delta stays until it is written again.</summary>
    public T Value => ReadFrom(Device.State);

    public T DefaultValue => default;

    internal abstract T ReadFrom(ReadOnlySpan<byte> state);

    internal abstract void WriteTo(Span<byte> state, T value);

    internal override bool IsAtDefaultIn(ReadOnlySpan<byte> state) => ReadFrom(state).Equals(DefaultValue);

    internal override void ResetIn(Span<byte> state) => WriteTo(state, DefaultValue);
}
