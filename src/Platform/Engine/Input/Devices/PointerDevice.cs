namespace Zorvane.Engine;

/// <summary>What a mouse and a touchscreen share: a place on the screen and a way to press it.</summary>
public class PointerDevice : InputDevice
{
    public const string POINTER_LAYOUT = "Pointer";

    /// <summary>Screen pixels from the bottom-left corner.</summary>
    public DeviceControl<Vector2> Position { get; private set; } = null!;

    /// <summary>A mouse's left button; any finger on a touchscreen.</summary>
    public DeviceButton Press { get; private set; } = null!;

    protected override void FinishSetup()
    {
        Position = RequireControl<DeviceControl<Vector2>>("position");
        Press = RequireControl<DeviceButton>("press");
    }

    internal static DeviceLayout BuildPointerLayout() =>
        new DeviceLayoutBuilder(POINTER_LAYOUT, "Pointer", "ZPTR")
            .OfClass<PointerDevice>()
            .Add("position", ControlLayouts.VECTOR2, 0)
            .Add("press", ControlLayouts.BUTTON, 8)
            .Build();
}
