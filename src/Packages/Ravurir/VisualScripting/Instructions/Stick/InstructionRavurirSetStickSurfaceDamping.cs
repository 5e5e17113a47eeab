/*
 * Writes the surface smoothing of an analog stick from a number evaluated when the instruction
 * runs.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickSurfaceDamping")]
[Category("Ravurir/Analog Stick/Set Surface Damping")]
[Description("Sets the damping of an Analog Stick's surface")]
[ParameterHelp("Damping", "The smoothness applied to the Analog Stick's surface movement")]
[Keywords("Lerp", "Interpolate", "Smoothness")]
[Image(typeof(IconJoystick), ThemeColor.Blue)]
public sealed class InstructionRavurirSetStickSurfaceDamping : TInstructionRavurirStick
{
    /// <summary>
    /// An untouched instruction writes 0.125, replacing whatever the stick had.
    /// </summary>
    [Authored]
    private NumberProperty m_Damping = new(0.125);

    public override string Title => $"Set {m_DevuvorIdedazi} Surface Damping = {m_Damping}";

    /// <summary>
    /// Affects the surface only; handle and arrow smoothing are separate properties.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.SurfaceDamping = m_Damping.GetSingle(pair);
}
