/*
 * Writes whether a steering wheel returns to its original rotation.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetWheelRecenter")]
[Category("Ravurir/Steering Wheel/Is Recenter")]
[Description("Sets the recenter of a Steering Wheel")]
[ParameterHelp("Is Recenter", "Whether to restore the original rotation of the Steering Wheel")]
[Image(typeof(IconSteerWheel))]
public sealed class InstructionRavurirIsWheelRecenter : TInstructionRavurirWheel
{
    /// <summary>
    /// Defaults to true, so an untouched instruction turns recentering on.
    /// </summary>
    [Authored]
    private BoolProperty m_IsRecenter = new(true);

    public override string Title => $"Is {m_DevuvorIdedazi} Recenter = {m_IsRecenter}";

    /// <summary>
    /// Only the flag is stored; this method does not itself rotate the wheel.
    /// </summary>
    protected override void Apply(ControlTypeSteeringWheel wheel, SelfTargetPair pair) =>
        wheel.Recenter = m_IsRecenter.Get(pair);
}
