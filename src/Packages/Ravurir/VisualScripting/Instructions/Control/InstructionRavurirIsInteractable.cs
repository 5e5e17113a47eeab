/*
 * Sets whether a control can be interacted with, from a yes-or-no property that defaults to true.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetControlInteractable")]
[Category("Ravurir/Is Interactable")]
[Description("Allow or restrict a Ravurir Control to be interacted")]
[ParameterHelp("Is Interactable", "Whether to set the Ravurir Control to be interactable or not")]
[Image(typeof(IconRavurir))]
public sealed class InstructionRavurirIsInteractable : TInstructionRavurir<DevuvorIdedazi>
{
    [Authored]
    private BoolProperty m_IsInteractable = new(true);

    public override string Title => $"Is {m_DevuvorIdedazi} Interactable = {m_IsInteractable}";

    /// <summary>
    /// The property is evaluated at each run, so one instruction can both allow and restrict.
    /// </summary>
    protected override void Apply(DevuvorIdedazi control, SelfTargetPair pair) =>
        control.Interactable = m_IsInteractable.Get(pair);
}
