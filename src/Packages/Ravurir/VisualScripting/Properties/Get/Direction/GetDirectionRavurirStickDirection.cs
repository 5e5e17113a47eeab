/*
 * Normalizes a stick's motion, which drops how far it is pushed, then places it in the screen
 * plane with Z at 0.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickDirection")]
[Category("Ravurir/Analog Stick/Stick Direction")]
[Description("Gets the direction in which a stick points")]
[Image(typeof(IconJoystick))]
public sealed class GetDirectionRavurirStickDirection : TGetRavurir<IStickType, Vector3>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickDirection";

    protected override Vector3 Read(IStickType stick) => stick.StickMotion.Normalized().OnScreen();
}
