/*
 * Resolves the number for this run and assigns it to the slider's Value, with no range check of
 * its own; without a slider the number is not read.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("Set Slider Value")]
[Category("UI/Set Slider Value")]
[Description("Moves a slider to a value within its range")]
[Icon(typeof(IconUiSlider), ThemeColor.LightText)]
public sealed class InstructionUiSetSliderValue : TInstructionUiSet<UiSlider>
{
    [Authored]
    private NumberProperty m_Value = new();

    public override string Title => $"Slider Value of {m_Object} = {m_Value}";

    protected override void Write(UiSlider component, SelfTargetPair pair) => component.Value = m_Value.GetSingle(pair);
}
