/*
 * Points the input simulation of a stick at the authored Vector2 path.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>
/// Targets TStickType instead of deriving from TInstructionRavurirStick, so it declares the
/// control's parameter help itself.
/// </summary>
[ContentName("SetStickInputSimulate")]
[Category("Ravurir/Analog Stick/Set Input Simulate")]
[Description("Overrides the control path of an Analog Stick's Input Simulate")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.KIND_HELP + "Analog Stick")]
[ParameterHelp("Control Path", "The Vector2 control path to be set in Input Simulate")]
[Image(typeof(IconJoystick), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetStickInputSimulate : TInstructionRavurir<TStickType>
{
    /// <summary>
    /// Starts as the constant none path, not null.
    /// </summary>
    [Authored]
    private ControlPathVector2 m_ControlPath = new ControlPathVector2ConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Input Simulate = {m_ControlPath}";

    /// <summary>
    /// The pair is unused, and a null simulation skips the override.
    /// </summary>
    protected override void Apply(TStickType stick, SelfTargetPair pair) =>
        stick.InputSimulate?.OverrideControlPath(m_ControlPath);
}
