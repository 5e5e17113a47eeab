/*
 * Writes the radius in which a steering wheel ignores dragging.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetWheelDeadzone")]
[Category("Ravurir/Steering Wheel/Set Deadzone")]
[Description("Sets the deadzone of a Steering Wheel")]
[ParameterHelp("Deadzone", "The radius where dragging of the Steering Wheel are ignored")]
[Image(typeof(IconSteerWheel), ThemeColor.Red)]
public sealed class InstructionRavurirSetWheelDeadzone : TInstructionRavurirWheel
{
    /// <summary>
    /// An untouched instruction writes 60, replacing the wheel's own radius.
    /// </summary>
    [Authored]
    private NumberProperty m_Deadzone = new(60);

    public override string Title => $"Set {m_DevuvorIdedazi} Deadzone = {m_Deadzone}";

    /// <summary>
    /// Read as a float against the pair; no range check is made here.
    /// </summary>
    protected override void Apply(ControlTypeSteeringWheel wheel, SelfTargetPair pair) =>
        wheel.Deadzone = m_Deadzone.GetSingle(pair);
}
