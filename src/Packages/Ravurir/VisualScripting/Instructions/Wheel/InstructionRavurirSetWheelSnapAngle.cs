/*
 * Turns steering wheel angle snapping on or off and sets its angle from two authored values. Both
 * are evaluated against the pair when Apply runs, so they can change between runs.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetWheelSnapAngle")]
[Category("Ravurir/Steering Wheel/Set Snap Angle")]
[Description("Sets the sensitivity of a Steering Wheel")]
[ParameterHelp("Can Snap", "Whether to snap the rotation angle of the Steering Wheel")]
[ParameterHelp("Snap Angle", "The angle at which the Steering Wheel snaps to the nearest fixed angle")]
[Image(typeof(IconSteerWheel))]
public sealed class InstructionRavurirSetWheelSnapAngle : TInstructionRavurirWheel
{
    [Authored]
    private BoolProperty m_CanSnap = new(false);

    [Authored]
    private NumberProperty m_SnapAngle = new(45);

    public override string Title => $"Set {m_DevuvorIdedazi} Snap Angle = {m_CanSnap}";

    protected override void Apply(ControlTypeSteeringWheel wheel, SelfTargetPair pair)
    {
        // Both properties are written on each run, so the angle is stored even when snapping is
        // off.
        wheel.CanSnap = m_CanSnap.Get(pair);
        wheel.SnapAngle = m_SnapAngle.GetSingle(pair);
    }
}
