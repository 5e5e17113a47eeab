/*
 * Normalizes a swipe pad's SwipeDirection before placing it in the screen plane, so the result
 * tells where, not how far, with Z at 0.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SwipeDirection")]
[Category("Ravurir/Swipe Pad/Swipe Direction")]
[Description("Gets the last swipe direction of a Swipe Pad")]
[Image(typeof(IconSwipe))]
public sealed class GetDirectionRavurirSwipeDirection : TGetRavurir<ControlTypeSwipePad, Vector3>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.SwipeDirection";

    protected override Vector3 Read(ControlTypeSwipePad pad) => pad.SwipeDirection.Normalized().OnScreen();
}
