namespace Zorvane.Engine;

/// <summary>The whole state of one device, edited control by control and then queued as often as needed.</summary>
public sealed class DeviceStateEvent(InputDevice device)
{
    private readonly byte[] m_State = device.State.ToArray();

    public InputDevice Device { get; } = device;

    /// <summary>Seconds on <see cref="InputQueue.Time"/>.</summary>
    public double Time { get; set; } = InputQueue.Time;

    public ReadOnlySpan<byte> State => m_State;

    public T Read<T>(DeviceControl<T> control)
        where T : struct, IEquatable<T> => control.ReadFrom(StateOf(control));

    public void Write<T>(DeviceControl<T> control, T value)
        where T : struct, IEquatable<T> => control.WriteTo(StateOf(control), value);

    public void Reset(DeviceControl control) => control.ResetIn(StateOf(control));

    public bool IsAtDefault(DeviceControl control) => control.IsAtDefaultIn(StateOf(control));

    private byte[] StateOf(DeviceControl control) =>
        control.Device == Device ? m_State : throw new ArgumentException($"{control} is not a control of '{Device}'");
}
