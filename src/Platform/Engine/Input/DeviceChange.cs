namespace Zorvane.Engine;

/// <summary>What happened to a device. Content stores these numbers, so their order is fixed.</summary>
public enum DeviceChange
{
    Added,
    Removed,
    Disconnected,
    Reconnected,
    Enabled,
    Disabled,
    UsageChanged,
    ConfigurationChanged,
    SoftReset,
    HardReset,
    Destroyed,
}
