/*
 * Writes how many rotation steps an analog stick's arrow has, from an integer evaluated when the
 * instruction runs.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickArrowSteps")]
[Category("Ravurir/Analog Stick/Set Arrow Steps")]
[Description("Sets the number of rotation steps in circular range of an Analog Stick's arrow indicator")]
[ParameterHelp("Steps", "The number of rotation steps of the Analog Stick's arrow indicator")]
[Keywords("Activate", "Toggle", "Enable")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirSetStickArrowSteps : TInstructionRavurirStick
{
    /// <summary>
    /// Defaults to 0, and that 0 is written too if left untouched.
    /// </summary>
    [Authored]
    private IntegerProperty m_Steps = new(0);

    public override string Title => $"Set {m_DevuvorIdedazi} Arrow Steps = {m_Steps}";

    /// <summary>
    /// Assigned as read, with no range check here, even for negative counts.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.ArrowDirectionSteps = m_Steps.Get(pair);
}
