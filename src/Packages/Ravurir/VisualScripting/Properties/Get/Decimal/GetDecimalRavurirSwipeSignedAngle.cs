/*
 * Passes on SwipeSignedAngle from a swipe pad; the pad supplies both forms of the angle, so no
 * conversion from 0 to 360 happens here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SwipeSignedAngle")]
[Category("Ravurir/Swipe Pad/Swipe Signed Angle")]
[Description("Gets the last swipe angle (-180 to 180) of a Swipe Pad")]
[Image(typeof(IconSwipe))]
public sealed class GetDecimalRavurirSwipeSignedAngle : TGetRavurir<ControlTypeSwipePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.SwipeSignedAngle";

    protected override double Read(ControlTypeSwipePad pad) => pad.SwipeSignedAngle;
}
