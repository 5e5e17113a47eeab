/*
 * Lays a gesture pad's PanDelta on the ground, so vertical panning becomes depth: a pan of (2, 3)
 * becomes (2, 0, 3).
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanDeltaXZ")]
[Category("Ravurir/Gesture Pad/Pan Delta XZ")]
[Description("Gets the pan delta of a Gesture Pad laid flat on the ground")]
[Image(typeof(IconGesture))]
public sealed class GetPositionRavurirPanDeltaXZ : TGetRavurir<ControlTypeGesturePad, Vector3>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.PanDelta.XZ";

    protected override Vector3 Read(ControlTypeGesturePad pad) => pad.PanDelta.OnGround();
}
