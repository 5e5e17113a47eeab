/*
 * Reads LastTapCount from the touchable area's interaction; the counting of consecutive taps
 * happens there, and this getter neither changes nor resets it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("LastTapCount")]
[Category("Ravurir/Last Tap Count")]
[Description("Gets the last total consecutive taps of a Ravurir Control")]
[Image(typeof(IconRavurir))]
public sealed class GetDecimalRavurirLastTapCount : TGetRavurir<DevuvorIdedazi, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.LastTapCount";

    protected override double Read(DevuvorIdedazi control) => control.TouchableArea.interaction.LastTapCount;
}
