/// <summary>
/// Sets the maximum of a slider from a number property.
/// </summary>
[ContentName("SetSliderMaximum")]
[Title("Change Slider Max Value ")]
[Category("UI/Change Slider Max Value")]
[Description("Change Slider Max Value")]
[Icon(typeof(IconUiSlider), ThemeColor.LightText, typeof(ArrowRightOverlay))]
public sealed class InstructionSliderMaxValue : ImmediateInstruction
{
    [Authored]
    private UiSlider? slider;

    [Authored]
    private NumberProperty _maxValue = new(0);

    public override string Title => "Change Slider Max Value";

    /// <summary>
    /// Without a slider the assignment is skipped, and the number property is not read either.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => slider.OrNull()?.Maximum = _maxValue.GetSingle(pair);
}
