/*
 * Writes the flag that decides whether an analog stick reacts on press or only on drag.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickHandleSensitive")]
[Category("Ravurir/Analog Stick/Is Handle Sensitive")]
[Description("Sets the sensitive value of an Analog Stick's handle")]
[ParameterHelp("Is Sensitive", "Whether to immediately respond to user input upon pressed or only when dragging")]
[Keywords("Responsive", "Immediate")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirIsStickHandleSensitive : TInstructionRavurirStick
{
    /// <summary>
    /// Defaults to false, so an untouched instruction selects the drag-only response.
    /// </summary>
    [Authored]
    private BoolProperty m_IsSensitive = new(false);

    public override string Title => $"Is {m_DevuvorIdedazi} Handle Sensitive = {m_IsSensitive}";

    /// <summary>
    /// The property is evaluated against the pair on each run, then stored on the stick.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.IsSensitive = m_IsSensitive.Get(pair);
}
