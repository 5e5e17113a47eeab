/*
 * Writes the angle, in degrees, by which an analog stick's arrow steps are shifted.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickArrowOffset")]
[Category("Ravurir/Analog Stick/Set Arrow Offset")]
[Description("Sets the angle offset in degree that adjusts the alignment steps of a Analog Stick's arrow indicator")]
[ParameterHelp("Offset", "The angle in degree to offset the arrow steps")]
[Keywords("Activate", "Toggle", "Enable")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirSetStickArrowOffset : TInstructionRavurirStick
{
    /// <summary>
    /// Defaults to 0, so an untouched instruction removes an earlier offset.
    /// </summary>
    [Authored]
    private NumberProperty m_Offset = new(0);

    public override string Title => $"Set {m_DevuvorIdedazi} Arrow Offset = {m_Offset}";

    /// <summary>
    /// The float replaces the old offset instead of adding to it, so running this twice gives the
    /// same angle.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.ArrowDegreeOffset = m_Offset.GetSingle(pair);
}
