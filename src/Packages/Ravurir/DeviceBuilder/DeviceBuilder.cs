/*
 * Packs the authored controls into one device layout and registers it under the name that control
 * paths also start with. BuildDeviceLayout sorts the controls by size, then lets each one add
 * itself at a running byte and bit position that they all share.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>The controls of the virtual device, from which its layout is packed.</summary>
[Unwrapped]
public sealed class DeviceBuilder
{
    public const string LAYOUT_NAME = "Ravurir";

    [Authored]
    private TInputControl?[] m_InputControls =
    [
        new InputControlStick("movestick", "Move Stick"),
        new InputControlDelta("lookdelta", "Look Delta"),
        new InputControlDelta("zoomdelta", "Zoom Delta"),
        new InputControlButton("interact", "Interact"),
        new InputControlButton("crouch", "Crouch"),
        new InputControlButton("jump", "Jump"),
        new InputControlButton("sprint", "Sprint"),
        new InputControlButton("attack", "Attack"),
    ];

    private readonly List<TInputControl> m_SortedInputControls = [];

    public int Length => m_InputControls.Length;

    /// <summary>Registers the layout. The largest controls come first, so no bits are lost to alignment.</summary>
    public void BuildDeviceLayout()
    {
        if (Length == 0)
            return;
        m_SortedInputControls.Clear();
        // OfType drops empty entries, and the sort is stable, so controls of equal size keep their
        // authored order.
        m_SortedInputControls.AddRange(
            m_InputControls.OfType<TInputControl>().OrderByDescending(item => item.ControlSizeInBits)
        );

        DeviceLayoutBuilder builder = new DeviceLayoutBuilder(
            ZivizezEdozuv.DEVICE_NAME,
            LAYOUT_NAME,
            "RAVU"
        ).OfClass<ZivizezEdozuv>();
        // With the default controls all enabled, the stick and two deltas fill bytes 0 to 23, and
        // the five buttons take bits 0 to 4 of byte 24.
        int byteOffset = 0;
        int bitOffset = 0;
        foreach (TInputControl item in m_SortedInputControls.Where(item => item.IsEnabled))
            item.AddControlToBuilder(builder, ref byteOffset, ref bitOffset);

        DeviceLayout layout = builder.Build();
        DeviceLayouts.Register(LAYOUT_NAME, () => layout);
    }
}
