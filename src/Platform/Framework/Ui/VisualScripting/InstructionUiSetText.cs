/*
 * Writes the text once per run. A UiTextBinding on the same object replaces it only when one of
 * the binding's own values next changes.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("Set Text")]
[Category("UI/Set Text")]
[Description("Changes what a basic or rich text shows")]
[Icon(typeof(IconText), ThemeColor.LightText)]
public sealed class InstructionUiSetText : TInstructionUiSet<UiText>
{
    [Authored]
    private TextProperty m_Text = new();

    public override string Title => $"Text of {m_Object} = {m_Text}";

    protected override void Write(UiText component, SelfTargetPair pair) => component.Text = m_Text.Get(pair);
}
