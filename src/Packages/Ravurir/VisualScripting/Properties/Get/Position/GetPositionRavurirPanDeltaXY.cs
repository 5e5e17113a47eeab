/*
 * Keeps both axes of a gesture pad's PanDelta in the screen plane: a pan of (2, 3) becomes (2, 3,
 * 0).
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanDeltaXY")]
[Category("Ravurir/Gesture Pad/Pan Delta XY")]
[Description("Gets the pan delta of a Gesture Pad in the plane of the screen")]
[Image(typeof(IconGesture))]
public sealed class GetPositionRavurirPanDeltaXY : TGetRavurir<ControlTypeGesturePad, Vector3>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.PanDelta.XY";

    protected override Vector3 Read(ControlTypeGesturePad pad) => pad.PanDelta.OnScreen();
}
