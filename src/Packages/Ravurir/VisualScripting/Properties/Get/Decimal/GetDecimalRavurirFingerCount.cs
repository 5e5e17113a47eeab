/*
 * Reads how many fingers the control's touchable area counts; valid finger indices therefore run
 * from 0 to this number minus 1.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("FingerCount")]
[Category("Ravurir/Finger Count")]
[Description("Gets the number of fingers on a Ravurir Control")]
[Image(typeof(IconRavurir))]
public sealed class GetDecimalRavurirFingerCount : TGetRavurir<DevuvorIdedazi, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Fingers";

    protected override double Read(DevuvorIdedazi control) => control.TouchableArea.fingerCount;
}
