/*
 * Describes a gamepad: how its state bytes are laid out, how its controls are reached and what its
 * motors should run at. BuildLayout makes the layout from which the controls are created, and
 * FinishSetup then looks up the sticks and D-pad once, while buttons are found by name on each
 * access. Rumble only records speeds, which are read back through MotorSpeeds.
 */
namespace Zorvane.Engine;

public sealed class GamepadDevice : InputDevice
{
    public const string LAYOUT = "Gamepad";

    /// <summary>
    /// The sticks take bytes 0 to 15 and the triggers 16 to 23, so the button bits start here.
    /// </summary>
    private const int BUTTONS_BYTE = 24;

    /// <summary>
    /// Kept through a pause, so that ResumeRumble can bring the same speeds back.
    /// </summary>
    private Vector2 m_RequestedSpeeds;
    private bool m_IsRumblePaused;

    public static GamepadDevice? Current => InputDevices.Current<GamepadDevice>();

    /// <summary>
    /// Null until FinishSetup has run, as are the other two.
    /// </summary>
    public DeviceControl<Vector2> LeftStick { get; private set; } = null!;

    public DeviceControl<Vector2> RightStick { get; private set; } = null!;

    public DeviceControl<Vector2> Dpad { get; private set; } = null!;

    /// <summary>What the motors run at now, 0 to 1: x the low-frequency one, y the high. The host drives them.</summary>
    public Vector2 MotorSpeeds => m_IsRumblePaused ? Vector2.Zero : m_RequestedSpeeds;

    /// <summary>
    /// Throws ArgumentException when the device has no button control of that name.
    /// </summary>
    public DeviceButton this[GamepadButtonCode button] => RequireControl<DeviceButton>(NameOf(button));

    /// <summary>The button's control name; empty for a number that is no button.</summary>
    public static string NameOf(GamepadButtonCode button) =>
        button switch
        {
            GamepadButtonCode.DpadUp => "dpad/up",
            GamepadButtonCode.DpadDown => "dpad/down",
            GamepadButtonCode.DpadLeft => "dpad/left",
            GamepadButtonCode.DpadRight => "dpad/right",
            GamepadButtonCode.North => "buttonNorth",
            GamepadButtonCode.East => "buttonEast",
            GamepadButtonCode.South => "buttonSouth",
            GamepadButtonCode.West => "buttonWest",
            GamepadButtonCode.LeftStickPress => "leftStickPress",
            GamepadButtonCode.RightStickPress => "rightStickPress",
            GamepadButtonCode.LeftShoulder => "leftShoulder",
            GamepadButtonCode.RightShoulder => "rightShoulder",
            GamepadButtonCode.Start => "start",
            GamepadButtonCode.Select => "select",
            GamepadButtonCode.LeftTrigger => "leftTrigger",
            GamepadButtonCode.RightTrigger => "rightTrigger",
            _ => "",
        };

    /// <summary>Runs the motors until they are told otherwise. Speeds are limited to 0..1.</summary>
    public void Rumble(float lowFrequency, float highFrequency)
    {
        m_RequestedSpeeds = Vector2.Clamp(new Vector2(lowFrequency, highFrequency), Vector2.Zero, Vector2.One);
        // A new request also ends a pause, so the motors start without a call to ResumeRumble.
        m_IsRumblePaused = false;
    }

    /// <summary>Stops the motors but remembers their speeds.</summary>
    public void PauseRumble() => m_IsRumblePaused = true;

    public void ResumeRumble() => m_IsRumblePaused = false;

    /// <summary>Stops the motors and forgets their speeds.</summary>
    public void ResetRumble() => Rumble(0f, 0f);

    protected override void FinishSetup()
    {
        LeftStick = RequireControl<DeviceControl<Vector2>>("leftStick");
        RightStick = RequireControl<DeviceControl<Vector2>>("rightStick");
        Dpad = RequireControl<DeviceControl<Vector2>>("dpad");
    }

    /// <summary>
    /// Runs after the state has been cleared, so a reset device does not go on shaking.
    /// </summary>
    protected override void OnReset() => ResetRumble();

    internal static DeviceLayout BuildLayout()
    {
        DeviceLayoutBuilder builder = new DeviceLayoutBuilder(LAYOUT, "Gamepad", "ZPAD")
            .OfClass<GamepadDevice>()
            .Add("leftStick", ControlLayouts.STICK, 0)
            .Add("rightStick", ControlLayouts.STICK, 8)
            .Add("leftTrigger", ControlLayouts.BUTTON, 16, sizeInBits: StateBits.NUMBER_SIZE)
            .Add("rightTrigger", ControlLayouts.BUTTON, 20, sizeInBits: StateBits.NUMBER_SIZE)
            .Add("dpad", ControlLayouts.DPAD, BUTTONS_BYTE);

        // The code doubles as the bit number: LeftShoulder, 10, lands in byte 25, bit 2. Codes 0
        // to 3 are left out because the D-pad holds those bits, and the triggers because they are
        // 32-bit numbers added above. Reordering the enum would therefore move buttons within the
        // state.
        for (var button = GamepadButtonCode.North; button <= GamepadButtonCode.Select; button++)
            builder.Add(NameOf(button), ControlLayouts.BUTTON, BUTTONS_BYTE + (int)button / 8, (int)button % 8);
        return builder.Build();
    }
}
