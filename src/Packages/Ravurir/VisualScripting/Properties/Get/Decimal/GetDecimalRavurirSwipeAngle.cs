/*
 * Passes on SwipeAngle from a swipe pad, the unsigned form of the angle; the signed form has its
 * own getter.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SwipeAngle")]
[Category("Ravurir/Swipe Pad/Swipe Angle")]
[Description("Gets the last swipe angle (0 to 360) of a Swipe Pad")]
[Image(typeof(IconSwipe))]
public sealed class GetDecimalRavurirSwipeAngle : TGetRavurir<ControlTypeSwipePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.SwipeAngle";

    protected override double Read(ControlTypeSwipePad pad) => pad.SwipeAngle;
}
