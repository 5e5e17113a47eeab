namespace Zorvane.Engine;

/// <summary>The devices that are present, real and virtual.</summary>
public static class InputDevices
{
    private static readonly List<InputDevice> s_Devices = [];
    private static readonly List<InputDevice> s_ByRecency = [];

    /// <summary>Raised inside the call that makes the change.</summary>
    public static event Action<InputDevice, DeviceChange>? EventChange;

    /// <summary>In the order they were added.</summary>
    public static IReadOnlyList<InputDevice> All => s_Devices;

    /// <summary>Changes whenever a device comes or goes, so that whoever keeps controls knows to look again.</summary>
    internal static int Revision { get; private set; }

    /// <exception cref="ArgumentException">No layout is registered under that name.</exception>
    public static InputDevice Add(string layoutName, string? name = null, string? displayName = null)
    {
        DeviceLayout layout = DeviceLayouts.Require(layoutName, out string registeredName);
        InputDevice device = layout.CreateDevice();
        device.SetUp(layout, registeredName, name, displayName);
        device.IsPresent = true;
        s_Devices.Add(device);
        Revision++;
        device.MakeCurrent();
        EventChange?.Invoke(device, DeviceChange.Added);
        return device;
    }

    /// <summary>Removes a device; its events that are still queued are dropped.</summary>
    public static void Remove(InputDevice device)
    {
        if (!s_Devices.Remove(device))
            return;

        s_ByRecency.Remove(device);
        Revision++;
        device.Leave();
        EventChange?.Invoke(device, DeviceChange.Removed);
    }

    /// <summary>For the host: hardware that had been unplugged is back. It is added, then reported as reconnected.</summary>
    public static InputDevice Reconnect(string layoutName, string? name, string? displayName)
    {
        InputDevice device = Add(layoutName, name, displayName);
        EventChange?.Invoke(device, DeviceChange.Reconnected);
        return device;
    }

    /// <summary>For the host: the hardware was unplugged. It is removed, then reported as disconnected.</summary>
    public static void Disconnect(InputDevice device)
    {
        Remove(device);
        EventChange?.Invoke(device, DeviceChange.Disconnected);
    }

    /// <summary>For the host: the hardware's keys or buttons have been mapped anew.</summary>
    public static void ReportConfigurationChange(InputDevice device) =>
        EventChange?.Invoke(device, DeviceChange.ConfigurationChanged);

    public static void GiveUsage(InputDevice device, string usage)
    {
        device.Usage = usage;
        EventChange?.Invoke(device, DeviceChange.UsageChanged);
    }

    /// <summary>An ordinary reset: every control goes back to its default, and a touchscreen cancels its touches.</summary>
    public static void Reset(InputDevice device)
    {
        device.Reset();
        EventChange?.Invoke(device, DeviceChange.SoftReset);
    }

    /// <summary>The present device of this class that was added or received input last.</summary>
    public static TDevice? Current<TDevice>(bool hardwareOnly = false)
        where TDevice : InputDevice
    {
        for (int i = s_ByRecency.Count - 1; i >= 0; i--)
        {
            if (s_ByRecency[i] is TDevice device && !(hardwareOnly && device.IsVirtual))
                return device;
        }
        return null;
    }

    internal static void MarkCurrent(InputDevice device)
    {
        s_ByRecency.Remove(device);
        if (device.IsPresent)
            s_ByRecency.Add(device);
    }

    // Before the packages' own load steps, which subscribe to the notices that this one clears.
    [OnLoad(LoadPhase.Earliest, Order = -100)]
    private static void StartAfresh()
    {
        EventChange = null;
        while (s_Devices.Count > 0)
            Remove(s_Devices[^1]);

        InputDefaults.Reset();
        DeviceLayouts.Reset();
        InputQueue.Reset();
        Touches.Reset();
        TouchSimulation.Reset();
        EngineLoop.Subscribe(FrameStep.Input, InputQueue.Update);
    }
}
