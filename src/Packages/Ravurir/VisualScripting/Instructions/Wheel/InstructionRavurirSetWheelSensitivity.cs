/*
 * Writes the multiplier that scales how far a steering wheel turns when dragged.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetWheelSensitivity")]
[Category("Ravurir/Steering Wheel/Set Sensitivity")]
[Description("Sets the sensitivity of a Steering Wheel")]
[ParameterHelp(
    "Sensitivity",
    "The multiplier that adjusts how the Steering Wheel's rotation responds to user dragging"
)]
[Image(typeof(IconSteerWheel), ThemeColor.Blue)]
public sealed class InstructionRavurirSetWheelSensitivity : TInstructionRavurirWheel
{
    /// <summary>
    /// Defaults to 1, which as a multiplier leaves the response unscaled.
    /// </summary>
    [Authored]
    private NumberProperty m_Sensitivity = new(1);

    public override string Title => $"Set {m_DevuvorIdedazi} Sensitivity = {m_Sensitivity}";

    /// <summary>
    /// The value replaces the old multiplier and does not compound with it, so repeated runs give
    /// the same result.
    /// </summary>
    protected override void Apply(ControlTypeSteeringWheel wheel, SelfTargetPair pair) =>
        wheel.Sensitivity = m_Sensitivity.GetSingle(pair);
}
