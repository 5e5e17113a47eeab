namespace Ruvok.Runtime.Ravurir;

/// <summary>Writes one value of a control type to a virtual device, where it arrives with the next input update.</summary>
public abstract class TInputSimulate<T> : BaseInputSimulate
    where T : struct, IEquatable<T>
{
    private DeviceInfo? m_DeviceInfo;
    private DeviceControl<T>? m_Control;
    private DeviceStateEvent m_EventPtr = null!;
    private int m_PathHash;

    /// <summary>The path in force.</summary>
    public abstract TControlPath<T>? ControlPath { get; }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>, even when the path names nothing.</summary>
    protected bool IsEnabled { get; private set; }

    public sealed override void OnEnabled(EngineObject? logContext)
    {
        Unbind();
        IsEnabled = true;
        if (ControlPath?.ControlPath is { Length: > 0 } text)
            Bind(text, logContext);
    }

    public sealed override void OnDisabled()
    {
        IsEnabled = false;
        Unbind();
    }

    /// <summary>A second write to one path within an input update is merged with the first.</summary>
    public void SendValueToControl(T value)
    {
        if (m_Control == null)
            return;
        if (!IsFirstWrite(m_PathHash))
            value = InputCollisionValue(value);
        m_EventPtr.Write(m_Control, ControlPath!.PreprocessInput(value));
        Enqueue();
    }

    /// <summary>Merges like any write, so unlike a reset it may leave another simulator's value standing.</summary>
    public void SendDefaultValueToControl() => SendValueToControl(m_Control?.DefaultValue ?? default);

    public void SendResetValueToControl()
    {
        if (m_Control == null)
            return;
        m_EventPtr.Reset(m_Control);
        Enqueue();
    }

    /// <summary>The latest value written, which the device may not have received yet.</summary>
    public T ReadValueFromControl() => m_Control == null ? default : m_EventPtr.Read(m_Control);

    /// <summary>The value to write when the control has already been written in this update.</summary>
    protected virtual T InputCollisionValue(T value) => value;

    private void Enqueue()
    {
        m_EventPtr.Time = InputQueue.Time;
        InputQueue.Enqueue(m_EventPtr);
    }

    private void Bind(string text, EngineObject? logContext)
    {
        DevicePath path = DevicePath.Parse(text);
        if (path.Layout == null)
        {
            Log.Error($"Cannot determine device layout to use based on control path '{text}'", logContext);
            return;
        }
        if (FindOrAddDevice(path.Layout, logContext) is not { } info)
            return;
        if (path.FindOn(info.device) is not DeviceControl<T> control)
        {
            Log.Warning($"Cannot find control with path '{text}' on '{path.Layout}' device", logContext);
            RemoveIfUnused(info);
            return;
        }
        (m_DeviceInfo, m_Control, m_EventPtr, m_PathHash) = (info, control, info.eventPtr, TextHash.Of(text));
        info.AddControl(this);
    }

    private void Unbind()
    {
        if (m_DeviceInfo is not { } info || m_Control == null)
            return;
        info.RemoveControl(this);

        // The device lags an update behind the event, and a value left in the event would go out with every later write.
        if (info.firstControl != null && !(m_Control.IsAtDefault && m_EventPtr.IsAtDefault(m_Control)))
            SendResetValueToControl();
        (m_DeviceInfo, m_Control, m_EventPtr, m_PathHash) = (null, null, null!, 0);
        RemoveIfUnused(info);
    }
}
