namespace Ruvok.Runtime.Ravurir;

/// <summary>A virtual device with the chain of simulators that are bound to it.</summary>
internal sealed class DeviceInfo(InputDevice device) : IDisposable
{
    public InputDevice device { get; } = device;

    /// <summary>The one event that all its simulators write, so each queued copy carries the latest value of every control.</summary>
    public DeviceStateEvent eventPtr { get; } = new(device);

    public BaseInputSimulate? firstControl { get; private set; }

    public void AddControl(BaseInputSimulate control) =>
        (control.m_NextControl, firstControl) = (firstControl, control);

    public void RemoveControl(BaseInputSimulate control)
    {
        if (firstControl == control)
            firstControl = control.m_NextControl;
        for (BaseInputSimulate? link = firstControl; link != null; link = link.m_NextControl)
        {
            if (link.m_NextControl == control)
                link.m_NextControl = control.m_NextControl;
        }
        control.m_NextControl = null;
    }

    public void Dispose() => InputDevices.Remove(device);
}
