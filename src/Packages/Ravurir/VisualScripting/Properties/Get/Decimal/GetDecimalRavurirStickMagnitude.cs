/*
 * Measures how far a stick is pushed as the length of its motion vector: (0.6, 0.8) gives 1.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMagnitude")]
[Category("Ravurir/Analog Stick/Stick Magnitude")]
[Description("Gets the length of a stick's motion")]
[ParameterHelp("Unclamped", "Whether to measure the finger, which may be further than 1, instead of the handle")]
[Image(typeof(IconJoystick))]
public sealed class GetDecimalRavurirStickMagnitude : TGetRavurir<IStickType, double>
{
    /// <summary>
    /// Off by default, so the length comes from StickMotion; on, it comes from StickRawMotion.
    /// </summary>
    [Authored]
    private bool m_Unclamped;

    public override string EditorText => $"{m_DevuvorIdedazi}.StickMagnitude";

    protected override double Read(IStickType stick) =>
        (m_Unclamped ? stick.StickRawMotion : stick.StickMotion).Length();
}
