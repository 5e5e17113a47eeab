namespace Zorvane.Engine;

/// <summary>How a host speaks for a piece of hardware: each change becomes a whole-state event in the queue.</summary>
public class DeviceFeed<TDevice>(TDevice device)
    where TDevice : InputDevice
{
    private readonly DeviceStateEvent m_State = new(device);

    public TDevice Device { get; } = device;

    /// <summary>A value that the control already has queues nothing, so idle hardware never becomes current.</summary>
    public void Set<T>(DeviceControl<T> control, T value)
        where T : struct, IEquatable<T>
    {
        if (m_State.Read(control).Equals(value))
            return;

        m_State.Write(control, value);
        m_State.Time = InputQueue.Time;
        InputQueue.Enqueue(m_State);
    }

    public void Set(DeviceButton button, bool isPressed) => Set(button, isPressed ? 1f : 0f);
}
