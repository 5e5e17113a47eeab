/*
 * Writes the flag that returns an analog stick's surface to its original position on release.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickSurfaceReposition")]
[Category("Ravurir/Analog Stick/Is Surface Reposition")]
[Description("Sets the reposition of an Analog Stick's surface")]
[ParameterHelp("Is Reposition", "Whether to restore the original position of the surface once release")]
[Keywords("Recenter", "Restore", "Return")]
[Image(typeof(IconJoystick))]
public sealed class InstructionRavurirIsStickSurfaceReposition : TInstructionRavurirStick
{
    /// <summary>
    /// Defaults to false, so an untouched instruction switches the return off.
    /// </summary>
    [Authored]
    private BoolProperty m_IsReposition = new(false);

    public override string Title => $"Is {m_DevuvorIdedazi} Surface Reposition = {m_IsReposition}";

    /// <summary>
    /// Stores the evaluated flag only; this method does not itself move the surface back.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.IsReposition = m_IsReposition.Get(pair);
}
