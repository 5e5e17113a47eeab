namespace Ruvok.Runtime.Ravurir;

/// <summary>The names of device layouts, in their exact letter case. An empty list stands for every device.</summary>
[Unwrapped]
public sealed class FilterDevice
{
    [Authored]
    private List<string> m_DeviceList = [];

    public int Length => m_DeviceList.Count;

    /// <param name="includeBase">Whether a layout that is directly based on a listed one counts too.</param>
    public bool HasDevice(string name, bool includeBase) =>
        Length == 0
        || GetDeviceIndex(name) >= 0
        || (includeBase && DeviceLayouts.Find(name) is { } layout && layout.BaseLayouts.Any(m_DeviceList.Contains));

    /// <summary>-1 when the name is not listed.</summary>
    public int GetDeviceIndex(string name) => m_DeviceList.IndexOf(name);
}
