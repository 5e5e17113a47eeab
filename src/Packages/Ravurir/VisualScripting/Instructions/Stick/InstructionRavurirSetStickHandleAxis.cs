/*
 * Writes the axis, or axes, along which an analog stick's handle may move.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickHandleAxis")]
[Category("Ravurir/Analog Stick/Set Handle Axis")]
[Description("Sets the axis of an Analog Stick's handle")]
[ParameterHelp("Axis", "The axis of movement for the Analog Stick's handle (e.g., X, Y, or both)")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirSetStickHandleAxis : TInstructionRavurirStick
{
    /// <summary>
    /// Chosen at authoring time and stored directly, so unlike a property it cannot vary with the
    /// pair.
    /// </summary>
    [Authored]
    private TStickType.HandleAxis m_Axis;

    public override string Title => $"Set {m_DevuvorIdedazi} Handle Axis to {m_Axis}";

    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) => stick.Axis = m_Axis;
}
