/*
 * Derives the index of the last finger from the touchable area's count: three fingers give 2.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("FingerLastIndex")]
[Category("Ravurir/Finger Last Index")]
[Description("Gets the last index of fingers interacting with a Ravurir Control; Gets -1 if no fingers")]
[Image(typeof(IconRavurir))]
public sealed class GetDecimalRavurirFingerLastIndex : TGetRavurir<DevuvorIdedazi, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Fingers - 1";

    /// <summary>
    /// Matches what Read gives for no fingers, 0 - 1 = -1, so both cases look alike to callers.
    /// </summary>
    protected override double Fallback => -1;

    protected override double Read(DevuvorIdedazi control) => control.TouchableArea.fingerCount - 1;
}
