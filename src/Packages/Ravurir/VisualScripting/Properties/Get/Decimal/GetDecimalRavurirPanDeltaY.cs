/*
 * Takes the vertical component of a gesture pad's PanDelta, keeping the pad's sign and scale
 * because nothing is converted on the way.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanDeltaY")]
[Category("Ravurir/Gesture Pad/Pan Delta Y")]
[Description("Gets the pan delta y of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class GetDecimalRavurirPanDeltaY : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.PanDelta.Y";

    protected override double Read(ControlTypeGesturePad pad) => pad.PanDelta.Y;
}
