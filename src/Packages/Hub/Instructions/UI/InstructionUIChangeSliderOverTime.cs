/*
 * Moves a slider from its current value to a target value with a tween.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SlideTo")]
[Title("Change Slider Over Time")]
[Category("UI/Change Slider Over Time")]
[Description("Changes the value of a Slider component over a period of time")]
[ParameterHelp("Slider", "The Slider component that changes its value")]
[ParameterHelp("Target Value", "The final value the Slider should reach")]
[ParameterHelp("Duration", "How long it takes to change the value")]
[ParameterHelp("Easing", "The easing method to interpolate the value over time")]
[ParameterHelp("Wait to Complete", "Whether to wait until the value is finished changing or not")]
[Icon(typeof(IconUiSlider), ThemeColor.LightText, typeof(HourglassOverlay))]
public sealed class InstructionUIChangeSliderOverTime : WaitingInstruction
{
    [Authored]
    private SceneObjectProperty m_Slider = new();

    [Authored]
    private NumberProperty m_TargetValue = new(0.75);

    [Authored]
    private TransitionSetting m_Transition = new();

    public override string Title => $"Slider {m_Slider} to {m_TargetValue}";

    protected override Operation Wait(SelfTargetPair pair)
    {
        // Without a slider there is nothing to animate, so the instruction completes at once.
        if (m_Slider.Get<UiSlider>(pair) is not { } slider)
            return Operation.Completed;

        (float start, float target) = (slider.Value, m_TargetValue.GetSingle(pair));
        // Start and target are read once, before the tween, so later changes to the property do
        // not bend its course. From 0.2 to 0.75, a progress of 0.5 gives 0.475. Lerp does not
        // clamp, so a progress above 1 yields a value past the target.
        Tween slide = Tween.Start(
            slider.SceneObject,
            new TweenKey(typeof(UiSlider), "value"),
            m_Transition,
            progress => slider.Value = float.Lerp(start, target, progress)
        );
        return WaitFor(slide);
    }
}
