/*
 * Fires its trigger when the input system reports the one kind of device change that was chosen.
 * The handler drops other kinds, then stores the device's display name and fires.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnDeviceChange")]
[Title("On Input Device Change")]
[Category("Input/On Input Device Change")]
[Description("Detects when Input Device was changed. Useful for detecting of gamepad connection and disconnection")]
[Keywords("Down", "Up", "Press", "Release")]
[Keywords("Keyboard", "Mouse", "Button", "Gamepad", "Controller", "Joystick")]
[Icon(typeof(IconGamepad), ThemeColor.Yellow, typeof(BoltOverlay))]
public sealed class EventOnInputDeviceChange : EventUnit
{
    [Authored, ShortForm]
    private ChangeType m_ChangeType = ChangeType.Added;

    [Authored]
    private TextOutput m_StoreDeviceNameTo = new();

    [Authored]
    private bool m_ShowDeviceNameDebug;

    /// <summary>
    /// Each member takes its number from DeviceChange, because the handler compares the two by a
    /// cast. A member with a number of its own could match the wrong change or none.
    /// </summary>
    public enum ChangeType
    {
        Added = DeviceChange.Added,
        Removed = DeviceChange.Removed,
        Disconnected = DeviceChange.Disconnected,
        Reconnected = DeviceChange.Reconnected,
        Enabled = DeviceChange.Enabled,
        Disabled = DeviceChange.Disabled,
        UsageChanged = DeviceChange.UsageChanged,
        ConfigurationChanged = DeviceChange.ConfigurationChanged,
        SoftReset = DeviceChange.SoftReset,
        HardReset = DeviceChange.HardReset,
        Destroyed = DeviceChange.Destroyed,
    }

    /// <summary>It listens from here until it is destroyed, also while its trigger is switched off.</summary>
    protected override void OnStart() => InputDevices.EventChange += OnDeviceChange;

    /// <summary>
    /// The event is reached through the type, not an instance, so a handler left on it could still
    /// be called after this unit is destroyed.
    /// </summary>
    protected override void OnDestroy() => InputDevices.EventChange -= OnDeviceChange;

    private void OnDeviceChange(InputDevice device, DeviceChange change)
    {
        // The kind of device is not tested: with Added chosen, a new keyboard fires as a gamepad
        // does.
        if ((ChangeType)change != m_ChangeType)
            return;

        if (m_ShowDeviceNameDebug)
            Log.Info(device.DisplayName);
        // Stored before firing, so that the instructions can read this device's name.
        m_StoreDeviceNameTo.Set(device.DisplayName, Pair);
        Fire();
    }
}
