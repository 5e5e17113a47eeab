/*
 * Writes both handle smoothing values of an analog stick in a single assignment.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickHandleDamping")]
[Category("Ravurir/Analog Stick/Set Handle Damping")]
[Description("Sets the damping of an Analog Stick's handle")]
[ParameterHelp("Dragging", "The smoothness applied to the handle's movement for dragging")]
[ParameterHelp("Recenter", "The smoothness applied to the handle's movement for recenter")]
[Keywords("Lerp", "Interpolate", "Smoothness")]
[Image(typeof(IconJoystick), ThemeColor.Blue)]
public sealed class InstructionRavurirSetStickHandleDamping : TInstructionRavurirStick
{
    [Authored]
    private NumberProperty m_Dragging = new(0.125);

    [Authored]
    private NumberProperty m_Recenter = new(0.925);

    public override string Title => $"Set {m_DevuvorIdedazi} Handle Damping = ({m_Dragging}, {m_Recenter})";

    /// <summary>
    /// Order matters: x holds the dragging value and y the recenter value, so the defaults give
    /// (0.125, 0.925). Both are always replaced; to change one, the other must be authored with the
    /// value it should keep.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.HandleDamping = new Vector2(m_Dragging.GetSingle(pair), m_Recenter.GetSingle(pair));
}
