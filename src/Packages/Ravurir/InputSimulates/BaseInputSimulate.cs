namespace Ruvok.Runtime.Ravurir;

/// <summary>What all simulators share: one virtual device to a layout, which lasts as long as a simulator is bound to it.</summary>
public abstract class BaseInputSimulate
{
    public const string RAVURIR_USAGE = InputDevice.VIRTUAL_USAGE;

    private static readonly List<DeviceInfo> s_InputDevices = [];
    private static readonly HashSet<int> s_UpdatedControls = [];

    /// <summary>The next simulator that is bound to the same device.</summary>
    internal BaseInputSimulate? m_NextControl;

    /// <summary>Binds the simulator to the control that its path names.</summary>
    /// <param name="logContext">What a message about a bad path is reported on.</param>
    public abstract void OnEnabled(EngineObject? logContext);

    public abstract void OnDisabled();

    /// <summary>Brings the authored path back.</summary>
    public abstract void ResetOverrideControlPath();

    /// <summary>The device's place among those made here, whatever the letter case; -1 when the layout has none.</summary>
    public static int GetDeviceInfoIndex(string deviceLayout) =>
        s_InputDevices.FindIndex(info =>
            info.device.LayoutName.Equals(deviceLayout, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>False for a path that has already been written since the last input update.</summary>
    private protected static bool IsFirstWrite(int pathHash) => s_UpdatedControls.Add(pathHash);

    private protected static DeviceInfo? FindOrAddDevice(string layout, EngineObject? logContext)
    {
        if (GetDeviceInfoIndex(layout) is >= 0 and int index)
            return s_InputDevices[index];

        InputDevice device;
        try
        {
            device = InputDevices.Add(
                layout,
                layout == DeviceBuilder.LAYOUT_NAME ? ZivizezEdozuv.DEVICE_NAME : $"Ravurir {layout}"
            );
        }
        catch (Exception failure)
        {
            Log.Error($"Could not create a virtual device with layout '{layout}'", logContext);
            Log.Failure(failure, logContext);
            return null;
        }
        InputDevices.GiveUsage(device, RAVURIR_USAGE);
        DeviceInfo info = new(device);
        s_InputDevices.Add(info);
        return info;
    }

    private protected static void RemoveIfUnused(DeviceInfo info)
    {
        if (info.firstControl == null && s_InputDevices.Remove(info))
            info.Dispose();
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void OnSubsystemsInit()
    {
        s_InputDevices.Clear();
        s_UpdatedControls.Clear();
        InputQueue.EventBeforeUpdate += s_UpdatedControls.Clear;
    }
}
