/*
 * Reports a press by reading IsBegun on the touchable area's interaction, a separate flag from the
 * IsHolding one used for holds.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsPressing")]
[Category("Ravurir/Is Pressing")]
[Description("Gets true if a Ravurir Control is being pressed")]
[Image(typeof(IconRavurir), ThemeColor.Green)]
public sealed class GetBoolRavurirIsPressing : TGetRavurir<DevuvorIdedazi, bool>
{
    public override string EditorText => $"is {m_DevuvorIdedazi} Pressing";

    protected override bool Read(DevuvorIdedazi control) => control.TouchableArea.interaction.IsBegun;
}
