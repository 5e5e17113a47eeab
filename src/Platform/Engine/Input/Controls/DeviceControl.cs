namespace Zorvane.Engine;

/// <summary>A named window onto some bits of a device's state. The default state of every control is zero.</summary>
public abstract class DeviceControl
{
    private protected DeviceControl(InputDevice device, string name, int position)
    {
        Device = device;
        Name = DisplayName = name;
        Position = position;
    }

    public InputDevice Device { get; }

    /// <summary>The name within the device, parents included: "leftStick/x".</summary>
    public string Name { get; }

    public string DisplayName { get; internal set; }

    public int ByteOffset => Position / 8;

    public int BitOffset => Position % 8;

    /// <summary>Whether the device itself, not an event still waiting in the queue, holds the default.</summary>
    public bool IsAtDefault => IsAtDefaultIn(Device.State);

    /// <summary>Bits from the start of the state.</summary>
    internal int Position { get; }

    internal abstract bool IsAtDefaultIn(ReadOnlySpan<byte> state);

    internal abstract void ResetIn(Span<byte> state);

    public override string ToString() => $"<{Device.LayoutName}>/{Name}";
}
