/*
 * Writes the flag that lets an analog stick's surface move towards the touched point.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickSurfaceDynamic")]
[Category("Ravurir/Analog Stick/Is Surface Dynamic")]
[Description("Sets the dynamic of an Analog Stick's surface")]
[ParameterHelp("Is Dynamic", "Whether to move the position of the surface towards the touched point")]
[Keywords("Reposition", "Move", "Transition")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirIsStickSurfaceDynamic : TInstructionRavurirStick
{
    /// <summary>
    /// Defaults to false, so an untouched instruction switches the movement off.
    /// </summary>
    [Authored]
    private BoolProperty m_IsDynamic = new(false);

    public override string Title => $"Is {m_DevuvorIdedazi} Surface Dynamic = {m_IsDynamic}";

    /// <summary>
    /// The property is evaluated against the pair on each run, then stored on the stick.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.IsDynamic = m_IsDynamic.Get(pair);
}
