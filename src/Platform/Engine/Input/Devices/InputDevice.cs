namespace Zorvane.Engine;

/// <summary>A block of bytes and the controls that give them meaning. Only queued state events and resets change it.</summary>
public class InputDevice
{
    /// <summary>The usage of a device that the game feeds itself, with no hardware behind it.</summary>
    public const string VIRTUAL_USAGE = "Virtual";

    private readonly List<DeviceControl> m_Controls = [];
    private readonly Dictionary<string, DeviceControl> m_ControlsByName = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> m_LayoutLineage = new(StringComparer.OrdinalIgnoreCase);
    private DeviceButton[] m_Buttons = [];
    private byte[] m_State = [];

    public string Name { get; private set; } = "";

    public string DisplayName { get; private set; } = "";

    /// <summary>The name under which the device's layout is registered.</summary>
    public string LayoutName { get; private set; } = "";

    public string StateFormat { get; private set; } = "";

    public string Usage { get; internal set; } = "";

    public bool IsVirtual => Usage == VIRTUAL_USAGE;

    /// <summary>False once the device has been removed.</summary>
    public bool IsPresent { get; internal set; }

    public ReadOnlySpan<byte> State => m_State;

    /// <summary>Every control, each followed by its children.</summary>
    public IReadOnlyList<DeviceControl> Controls => m_Controls;

    /// <summary>The time stamp of the last event applied.</summary>
    public double LastEventTime { get; internal set; }

    /// <summary>The control of a name such as "jump" or "leftStick/x". Letter case does not count.</summary>
    public DeviceControl? FindControl(string name) => m_ControlsByName.GetValueOrDefault(name);

    /// <summary>Whether the device's layout is this one, or is based on it at any depth.</summary>
    public bool IsOfLayout(string layoutName) => m_LayoutLineage.Contains(layoutName);

    public override string ToString() => Name;

    /// <summary>Runs when the device is added and whenever input reaches it.</summary>
    public virtual void MakeCurrent() => InputDevices.MarkCurrent(this);

    /// <summary>Runs once, when the controls exist and before anyone hears of the device.</summary>
    protected virtual void FinishSetup() { }

    protected virtual void OnRemoved() { }

    protected virtual void OnReset() { }

    protected TControl RequireControl<TControl>(string name)
        where TControl : DeviceControl =>
        FindControl(name) as TControl ?? throw new ArgumentException($"'{Name}' has no such control as '{name}'");

    internal void SetUp(DeviceLayout layout, string layoutName, string? name, string? displayName)
    {
        Name = name ?? layoutName;
        DisplayName = displayName ?? layout.DisplayName;
        LayoutName = layoutName;
        StateFormat = layout.StateFormat;
        m_State = new byte[layout.SizeInBytes];
        AddToLineage(layoutName, layout);

        for (int i = 0; i < layout.Controls.Count; i++)
        {
            DeviceControl[] family = ControlLayouts.Create(this, layout.Controls, i);
            if (family.Length > 0)
                family[0].DisplayName = layout.Controls[i].DisplayName;
            m_Controls.AddRange(family);
        }

        foreach (DeviceControl control in m_Controls)
            m_ControlsByName.TryAdd(control.Name, control);
        m_Buttons = [.. m_Controls.OfType<DeviceButton>()];
        FinishSetup();
    }

    /// <param name="update">The input update in which the presses and releases are reported.</param>
    internal void Apply(ReadOnlySpan<byte> state, long update)
    {
        foreach (DeviceButton button in m_Buttons)
            button.LatchEdge(state, update);
        state.CopyTo(m_State);
    }

    internal void Reset()
    {
        // Some readers have already had their turn in this frame, so all of them see the releases in the next.
        Apply(new byte[m_State.Length], InputQueue.UpdateCount + 1);
        OnReset();
    }

    internal void Leave()
    {
        IsPresent = false;
        OnRemoved();
    }

    private void AddToLineage(string layoutName, DeviceLayout? layout)
    {
        if (!m_LayoutLineage.Add(layoutName))
            return;

        foreach (string baseName in layout?.BaseLayouts ?? [])
            AddToLineage(baseName, DeviceLayouts.Find(baseName));
    }
}
