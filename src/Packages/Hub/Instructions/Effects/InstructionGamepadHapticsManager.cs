/// <summary>
/// Sends one haptic command, chosen in the editor, to the current gamepad.
/// </summary>
[ContentName("Rumble")]
[Title("Gamepad Haptics Manager")]
[Category("Input/Gamepad Haptics Manager")]
[Description("Uses the gamepad's haptics to rumble")]
[ParameterHelp("lowFrequency", "Set the motor speeds of the low-frequency (usually on the left).")]
[ParameterHelp("highFrequency", "Set the motor speeds of the high-frequency (usually on the right).")]
[ParameterHelp(
    "Note",
    "Use a float value between 0 and 1. It is also recommended to use the Is Gamepad Connected condition."
)]
[Keywords("Gamepad", "Controller", "Input", "Hapic", "Rumble", "Feedback")]
[Icon(typeof(IconGamepad), ThemeColor.Pink)]
public sealed class InstructionGamepadHapticsManager : ImmediateInstruction
{
    [Authored]
    private float lowFrequency;

    [Authored]
    private float highFrequency;

    /// <summary>
    /// The initial None makes a newly added instruction do nothing until a mode is picked.
    /// </summary>
    [Authored, ShortForm]
    private HapticMode selectedHapticMode = HapticMode.None;

    public enum HapticMode
    {
        None,
        Start,
        Resume,
        Pause,
        Reset,
    }

    protected override void Apply(SelfTargetPair pair)
    {
        // This is null when there is no current gamepad; the commands below are then skipped
        // without an error.
        GamepadDevice? gamepad = GamepadDevice.Current;
        switch (selectedHapticMode)
        {
            case HapticMode.None:
                break;
            case HapticMode.Start:
                // The two speeds are used in this mode only; the other modes ignore them.
                gamepad?.Rumble(lowFrequency, highFrequency);
                break;
            case HapticMode.Resume:
                gamepad?.ResumeRumble();
                break;
            case HapticMode.Pause:
                gamepad?.PauseRumble();
                break;
            case HapticMode.Reset:
                gamepad?.ResetRumble();
                break;
            // The declared modes have the values 0 to 4, so a value such as 5 ends up here. It
            // throws whether or not a gamepad is present.
            default:
                throw new ArgumentOutOfRangeException(nameof(selectedHapticMode));
        }
    }
}
