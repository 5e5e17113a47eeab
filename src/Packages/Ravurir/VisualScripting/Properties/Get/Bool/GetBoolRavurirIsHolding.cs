/*
 * Reports whether a control is held by passing on the IsHolding flag of its touchable area's
 * interaction; no timing is worked out here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsHolding")]
[Category("Ravurir/Is Holding")]
[Description("Gets true if a Ravurir Control is being held")]
[Image(typeof(IconRavurir), ThemeColor.Purple, typeof(HourglassOverlay))]
public sealed class GetBoolRavurirIsHolding : TGetRavurir<DevuvorIdedazi, bool>
{
    public override string EditorText => $"is {m_DevuvorIdedazi} Holding";

    protected override bool Read(DevuvorIdedazi control) => control.TouchableArea.interaction.IsHolding;
}
