/*
 * Writes both the rotation limit of a steering wheel and the flag that enables it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetWheelMaxAngle")]
[Category("Ravurir/Steering Wheel/Set Max Angle")]
[Description("Sets the max angle of a Steering Wheel")]
[ParameterHelp("Has Max Angle", "Whether to clamp the rotation angle of the steering wheel")]
[ParameterHelp("Max Angle", "The maximum angle the Steering Wheel can rotate in either direction")]
[Image(typeof(IconSteerWheel))]
public sealed class InstructionRavurirSetWheelMaxAngle : TInstructionRavurirWheel
{
    [Authored]
    private BoolProperty m_HasMaxAngle = new(true);

    [Authored]
    private NumberProperty m_MaxAngle = new(360);

    public override string Title => $"Set {m_DevuvorIdedazi} Max Angle = {m_HasMaxAngle}";

    /// <summary>
    /// The angle is written even when the flag is false: with false and 360, the limit is off but
    /// the wheel's earlier angle is still replaced by 360.
    /// </summary>
    protected override void Apply(ControlTypeSteeringWheel wheel, SelfTargetPair pair)
    {
        wheel.HasMaxAngle = m_HasMaxAngle.Get(pair);
        wheel.MaxAngle = m_MaxAngle.GetSingle(pair);
    }
}
