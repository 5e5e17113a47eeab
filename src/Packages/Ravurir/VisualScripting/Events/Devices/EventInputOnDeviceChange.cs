/*
 * Fires when the input system reports a device change that passes two filters in turn: the kind of
 * change, then the layout of the device. The subscription is to a static event and lasts from
 * enabling to disabling.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnDeviceSetupChange")]
[Category("Input System/On Device Change")]
[Description("Executed when the device setup in the system changes")]
[Keywords("Added", "Removed", "Disconnected", "Reconnected", "Enabled", "Disabled")]
[Keywords("Usage Changed", "Configuration Changed", "Soft Reset", "Hard Reset")]
[Image(typeof(IconBolt), ThemeColor.Yellow)]
public sealed class EventInputOnDeviceChange : EventUnit
{
    /// <summary>Bit n stands for the <see cref="DeviceChange"/> numbered n.</summary>
    [Flags]
    public enum ChangeFilter
    {
        Added = 1,
        Removed = 2,
        Disconnected = 4,
        Reconnected = 8,
        Enabled = 16,
        Disabled = 32,
        UsageChanged = 64,
        ConfigurationChanged = 128,
        SoftReset = 256,
        HardReset = 512,
    }

    [Authored, ShortForm]
    private FilterDevice m_DeviceFilter = new();

    /// <summary>
    /// Added and Removed give 1 | 2 = 3, so the other kinds of change are ignored until content
    /// selects them.
    /// </summary>
    [Authored]
    private ChangeFilter m_ChangeFilter = ChangeFilter.Added | ChangeFilter.Removed;

    protected override void OnEnable()
    {
        // Unsubscribing first keeps a repeated enabling from leaving two subscriptions, which
        // would fire twice for one change.
        OnDisable();
        InputDevices.EventChange += OnChange;
    }

    protected override void OnDisable() => InputDevices.EventChange -= OnChange;

    private void OnChange(InputDevice device, DeviceChange change)
    {
        // The change's number becomes a single bit: number 3 gives 1 << 3 = 8, which is
        // Reconnected.
        if (EngineLoop.IsExiting || !m_ChangeFilter.HasFlag((ChangeFilter)(1 << (int)change)))
            return;
        if (m_DeviceFilter.HasDevice(device.LayoutName, includeBase: true))
            Fire();
    }
}
