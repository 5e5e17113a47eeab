/*
 * Writes the flag that keeps an analog stick's surface within its Rect Transform bounds.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickSurfaceConstrain")]
[Category("Ravurir/Analog Stick/Is Surface Constrain")]
[Description("Sets the constrain of an Analog Stick's surface")]
[ParameterHelp(
    "Is Constrain",
    "Whether to constrain the Analog Stick's surface within the bounds of the Rect Transform"
)]
[Keywords("Limit", "Clamp")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirIsStickSurfaceConstrain : TInstructionRavurirStick
{
    /// <summary>
    /// Defaults to false, so an untouched instruction lifts the constraint.
    /// </summary>
    [Authored]
    private BoolProperty m_IsConstrain = new(false);

    public override string Title => $"Is {m_DevuvorIdedazi} Surface Constrain = {m_IsConstrain}";

    /// <summary>
    /// Only the flag changes here; the surface is not moved by this method, whichever value is read
    /// from the pair.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.IsConstrain = m_IsConstrain.Get(pair);
}
