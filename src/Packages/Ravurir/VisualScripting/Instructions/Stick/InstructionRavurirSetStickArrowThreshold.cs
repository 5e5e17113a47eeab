/*
 * Writes the threshold at which an analog stick's arrow activates, from a number evaluated at run
 * time.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickArrowThreshold")]
[Category("Ravurir/Analog Stick/Set Arrow Threshold")]
[Description("Sets the threshold of an Analog Stick's arrow indicator")]
[ParameterHelp("Threshold", "The threshold for activating the Analog Stick's arrow")]
[Keywords("Activate", "Toggle", "Enable")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirSetStickArrowThreshold : TInstructionRavurirStick
{
    /// <summary>
    /// An untouched instruction writes 0.2, replacing whatever the stick had.
    /// </summary>
    [Authored]
    private NumberProperty m_Threshold = new(0.2);

    public override string Title => $"Is {m_DevuvorIdedazi} Arrow Threshold = {m_Threshold}";

    /// <summary>
    /// Read as a float and assigned without any clamping here.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.ArrowThreshold = m_Threshold.GetSingle(pair);
}
