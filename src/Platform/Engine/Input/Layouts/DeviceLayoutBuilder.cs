namespace Zorvane.Engine;

/// <summary>Builds a device layout control by control.</summary>
public sealed class DeviceLayoutBuilder
{
    private readonly string m_Name;
    private readonly string m_DisplayName;
    private readonly string m_StateFormat;
    private readonly List<string> m_BaseLayouts = [];
    private readonly List<ControlPlacement> m_Controls = [];
    private Func<InputDevice> m_CreateDevice = () => new InputDevice();

    public DeviceLayoutBuilder(string name, string displayName, string stateFormat)
    {
        if (stateFormat.Length != 4)
            throw new ArgumentException($"A state format has four characters, unlike '{stateFormat}'");

        m_Name = name;
        m_DisplayName = displayName;
        m_StateFormat = stateFormat;
    }

    public DeviceLayoutBuilder OfClass<TDevice>()
        where TDevice : InputDevice, new()
    {
        m_CreateDevice = () => new TDevice();
        return this;
    }

    /// <summary>Takes over the controls and the device class of a registered layout.</summary>
    public DeviceLayoutBuilder BasedOn(string layoutName)
    {
        DeviceLayout layout = DeviceLayouts.Require(layoutName, out string registeredName);
        m_BaseLayouts.Add(registeredName);
        m_Controls.AddRange(layout.Controls);
        m_CreateDevice = layout.CreateDevice;
        return this;
    }

    /// <summary>Adds one of the <see cref="ControlLayouts"/>. Of two controls of one name, look-ups find the first.</summary>
    public DeviceLayoutBuilder Add(
        string name,
        string layout,
        int byteOffset,
        int bitOffset = 0,
        string displayName = "",
        int sizeInBits = 0
    )
    {
        int size = Math.Max(sizeInBits, ControlLayouts.SizeOf(layout));
        if (size >= StateBits.NUMBER_SIZE && bitOffset % 8 != 0)
            throw new ArgumentException($"The control '{name}' holds numbers, so it must start on a byte");

        m_Controls.Add(
            new ControlPlacement(name, displayName == "" ? name : displayName, layout, byteOffset, bitOffset, size)
        );
        return this;
    }

    /// <summary>Places a direction ("dpad/up") of the D-pad just added, at an absolute position in the state.</summary>
    public DeviceLayoutBuilder PlaceChild(string name, int byteOffset, int bitOffset) =>
        Add(name, "", byteOffset, bitOffset);

    public DeviceLayout Build() =>
        new()
        {
            Name = m_Name,
            DisplayName = m_DisplayName,
            StateFormat = m_StateFormat,
            BaseLayouts = [.. m_BaseLayouts],
            Controls = [.. m_Controls],
            CreateDevice = m_CreateDevice,
        };
}
