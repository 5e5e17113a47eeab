/*
 * Writes the lower and upper deadzone bounds of an analog stick's handle from two numbers
 * evaluated at run time.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickHandleDeadzone")]
[Category("Ravurir/Analog Stick/Set Handle Deadzone")]
[Description("Sets the deadzone of an Analog Stick's handle")]
[ParameterHelp("Min", "The lower bound which value below are clamped to 0")]
[ParameterHelp("Max", "The higher bound which value above are clamped to 1")]
[Image(typeof(IconJoystick), ThemeColor.Red)]
public sealed class InstructionRavurirSetStickHandleDeadzone : TInstructionRavurirStick
{
    [Authored]
    private NumberProperty m_Min = new(0.125);

    [Authored]
    private NumberProperty m_Max = new(0.925);

    public override string Title => $"Set {m_DevuvorIdedazi} Deadzone = ({m_Min}, {m_Max})";

    /// <summary>
    /// Both bounds are written on each run, the lower one first, with no comparison between them
    /// here; the author must keep min below max.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair)
    {
        stick.DeadzoneMin = m_Min.GetSingle(pair);
        stick.DeadzoneMax = m_Max.GetSingle(pair);
    }
}
