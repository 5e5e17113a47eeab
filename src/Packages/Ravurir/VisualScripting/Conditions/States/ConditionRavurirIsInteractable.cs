/*
 * Reports the control's own Interactable flag and looks at no fingers; a missing control fails in
 * the base class, the same as a disabled one.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsInteractable")]
[Category("Ravurir/Is Interactable")]
[Description("Returns true if a Ravurir Control is interactable; otherwise, returns false")]
[Image(typeof(IconRavurir))]
public sealed class ConditionRavurirIsInteractable : TConditionRavurir<DevuvorIdedazi>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} Interactable";

    protected override bool Test(DevuvorIdedazi control, SelfTargetPair pair) => control.Interactable;
}
