/*
 * Passes on the control's own Interactable flag, read from the control itself and not from its
 * touchable area or interaction.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsInteractable")]
[Category("Ravurir/Is Interactable")]
[Description("Gets true if a Ravurir Control is interactable")]
[Image(typeof(IconRavurir))]
public sealed class GetBoolRavurirIsInteractable : TGetRavurir<DevuvorIdedazi, bool>
{
    public override string EditorText => $"is {m_DevuvorIdedazi} Interactable";

    protected override bool Read(DevuvorIdedazi control) => control.Interactable;
}
