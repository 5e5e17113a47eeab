namespace Zorvane.Engine;

/// <summary>A parsed control path such as "&lt;Gamepad&gt;/leftStick/x".</summary>
/// <param name="Layout">The text between the angle brackets; null when the path names no layout.</param>
/// <param name="Control">The control's name within the device.</param>
public readonly record struct DevicePath(string? Layout, string Control)
{
    public static DevicePath Parse(string path)
    {
        int end = path.IndexOf('>');
        return path.StartsWith('<') && end > 1
            ? new DevicePath(path[1..end], path[(end + 1)..].TrimStart('/'))
            : new DevicePath(null, path);
    }

    /// <summary>The control on this device; none when the device is of another layout or has no such control.</summary>
    public DeviceControl? FindOn(InputDevice device) =>
        Layout == null || device.IsOfLayout(Layout) ? device.FindControl(Control) : null;
}
