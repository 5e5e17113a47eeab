/*
 * Writes the arrow smoothing of an analog stick from a number evaluated when the instruction runs.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickArrowDamping")]
[Category("Ravurir/Analog Stick/Set Arrow Damping")]
[Description("Sets the damping of an Analog Stick's arrow")]
[ParameterHelp("Damping", "The smoothness applied to the Analog Stick's arrow movement")]
[Keywords("Lerp", "Interpolate", "Smoothness")]
[Image(typeof(IconJoystick), ThemeColor.Blue)]
public sealed class InstructionRavurirSetStickArrowDamping : TInstructionRavurirStick
{
    /// <summary>
    /// An untouched instruction writes 0.125, replacing whatever the stick had.
    /// </summary>
    [Authored]
    private NumberProperty m_Damping = new(0.125);

    public override string Title => $"Set {m_DevuvorIdedazi} Arrow Damping = {m_Damping}";

    /// <summary>
    /// Read as a float and assigned without any clamping here.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.ArrowDamping = m_Damping.GetSingle(pair);
}
