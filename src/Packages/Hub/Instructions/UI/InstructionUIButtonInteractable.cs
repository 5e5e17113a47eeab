/*
 * Switches whether a button reacts to input, from a bool property.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetInteractable")]
[Title("Button Interactable")]
[Category("UI/Button Interactable")]
[Description("Changes the interactable value of a Button component")]
[ParameterHelp("Button ", "The Button component that changes its value")]
[ParameterHelp("Interactable", "The on/off state value")]
[Icon(typeof(IconUiButton), ThemeColor.LightText)]
public sealed class InstructionUIButtonInteractable : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Button = new();

    [Authored]
    private BoolProperty m_Interactable = new(true);

    public override string Title => $"{m_Button} Interactable = {m_Interactable}";

    /// <summary>
    /// If the object has no button, the assignment is skipped and m_Interactable is not read.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) =>
        m_Button.Get<UiButton>(pair)?.Interactable = m_Interactable.Get(pair);
}
