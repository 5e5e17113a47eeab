namespace Zorvane.Engine;

public sealed class MouseDevice : PointerDevice
{
    public const string LAYOUT = "Mouse";

    private static readonly string[] s_ButtonNames =
    [
        "leftButton",
        "rightButton",
        "middleButton",
        "forwardButton",
        "backButton",
    ];

    public static MouseDevice? Current => InputDevices.Current<MouseDevice>();

    /// <summary>The mouse in the player's hand, even while a touch control feeds a virtual one.</summary>
    public static MouseDevice? Hardware => InputDevices.Current<MouseDevice>(hardwareOnly: true);

    /// <summary>Pixels moved in this input update, y up.</summary>
    public DeviceControl<Vector2> Delta { get; private set; } = null!;

    /// <summary>Notches of the wheel in this input update, y away from the player.</summary>
    public DeviceControl<Vector2> Scroll { get; private set; } = null!;

    public DeviceButton this[MouseButtonCode button] => RequireControl<DeviceButton>(NameOf(button));

    /// <summary>The button's control name; empty for a number that is no button.</summary>
    public static string NameOf(MouseButtonCode button) => s_ButtonNames.ElementAtOrDefault((int)button) ?? "";

    protected override void FinishSetup()
    {
        base.FinishSetup();
        Delta = RequireControl<DeviceControl<Vector2>>("delta");
        Scroll = RequireControl<DeviceControl<Vector2>>("scroll");
    }

    internal static DeviceLayout BuildLayout()
    {
        DeviceLayoutBuilder builder = new DeviceLayoutBuilder(LAYOUT, "Mouse", "ZMSE")
            .BasedOn(POINTER_LAYOUT)
            .OfClass<MouseDevice>()
            .Add("delta", ControlLayouts.DELTA, 9)
            .Add("scroll", ControlLayouts.DELTA, 17);

        // The left button lies on the pointer's "press" bit, so the two are one.
        for (int bit = 0; bit < s_ButtonNames.Length; bit++)
            builder.Add(s_ButtonNames[bit], ControlLayouts.BUTTON, 8, bit);
        return builder.Build();
    }
}
