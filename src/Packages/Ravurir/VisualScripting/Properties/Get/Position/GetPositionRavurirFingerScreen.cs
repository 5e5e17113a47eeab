/*
 * Gives a finger's screen point as a vector with Z at 0; the base class picks the finger and
 * checks its index first.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("FingerScreen")]
[Category("Ravurir/Finger Screen")]
[Description("Gets the position of the finger on the Ravurir Control in screen space")]
[Image(typeof(IconRavurir))]
public sealed class GetPositionRavurirFingerScreen : TGetPositionRavurirFinger
{
    public static PositionProperty Create() => new(new GetPositionRavurirFingerScreen());

    protected override Vector3 Read(Vector2 screenPoint) => screenPoint.OnScreen();
}
