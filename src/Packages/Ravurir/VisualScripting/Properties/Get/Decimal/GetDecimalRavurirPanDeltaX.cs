/*
 * Takes the horizontal component of a gesture pad's PanDelta, with the sensitivity left as a
 * separate value that is not applied here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanDeltaX")]
[Category("Ravurir/Gesture Pad/Pan Delta X")]
[Description("Gets the pan delta x of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class GetDecimalRavurirPanDeltaX : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.PanDelta.X";

    protected override double Read(ControlTypeGesturePad pad) => pad.PanDelta.X;
}
