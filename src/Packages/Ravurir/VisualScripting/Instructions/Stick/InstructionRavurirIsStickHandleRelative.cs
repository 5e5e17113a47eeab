/*
 * Writes the flag that makes an analog stick's handle move relative to the first touched point.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickHandleRelative")]
[Category("Ravurir/Analog Stick/Is Handle Relative")]
[Description("Sets the relative value of an Analog Stick's handle")]
[ParameterHelp("Is Relative", "Whether the Analog Stick's handle movement is relative to the initial touched point")]
[Keywords("In Place", "Remain")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirIsStickHandleRelative : TInstructionRavurirStick
{
    /// <summary>
    /// Defaults to false, so an untouched instruction turns relative movement off.
    /// </summary>
    [Authored]
    private BoolProperty m_IsRelative = new(false);

    public override string Title => $"Is {m_DevuvorIdedazi} Handle Relative = {m_IsRelative}";

    /// <summary>
    /// The property is evaluated against the pair on each run, then stored on the stick.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.IsRelative = m_IsRelative.Get(pair);
}
