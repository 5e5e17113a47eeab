using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>
/// Reads one control path on every device of its layout, those added later included. Where several devices answer, the
/// value of largest magnitude counts; with none, or while disabled, everything reads zero.
/// </summary>
public sealed class BoundAction(string name, string path) : IDisposable
{
    private readonly DevicePath m_Path = DevicePath.Parse(path);
    private readonly List<DeviceControl> m_Controls = [];
    private int m_Revision = -1;

    public string Name { get; } = name;

    public string Path { get; } = path;

    public bool IsEnabled { get; private set; }

    /// <summary>The controls that the path names right now.</summary>
    public ReadOnlySpan<DeviceControl> Controls
    {
        get
        {
            if (IsEnabled && m_Revision != InputDevices.Revision)
                FindControls();
            return IsEnabled ? CollectionsMarshal.AsSpan(m_Controls) : [];
        }
    }

    public void Enable() => IsEnabled = true;

    public void Disable() => IsEnabled = false;

    public void Dispose()
    {
        Disable();
        m_Controls.Clear();
        m_Revision = -1;
    }

    public float ReadNumber() => ReadLargest<float>(MathF.Abs);

    public Vector2 ReadTwoAxis() => ReadLargest<Vector2>(value => value.LengthSquared());

    private T ReadLargest<T>(Func<T, float> magnitude)
        where T : struct, IEquatable<T>
    {
        T largest = default;
        foreach (DeviceControl control in Controls)
        {
            if (control is DeviceControl<T> { Value: var value } && magnitude(value) > magnitude(largest))
                largest = value;
        }
        return largest;
    }

    private void FindControls()
    {
        m_Revision = InputDevices.Revision;
        m_Controls.Clear();
        foreach (InputDevice device in InputDevices.All)
        {
            if (m_Path.FindOn(device) is { } control)
                m_Controls.Add(control);
        }
    }
}
