/*
 * Joins a slider's change event to the trigger, which fires with the slider's object as target.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("On Slider Change")]
[Category("UI/On Slider Change")]
[Description("Runs when the value of a slider changes")]
[Icon(typeof(IconUiSlider), ThemeColor.LightText)]
public sealed class EventOnSliderChange : TEventUiWidget<UiSlider>
{
    protected override void Subscribe(UiSlider widget) => widget.EventChange += OnChange;

    protected override void Unsubscribe(UiSlider widget) => widget.EventChange -= OnChange;

    /// <summary>
    /// Drops the new value, since the trigger carries only the object; GetDecimalUiSliderValue can
    /// read it back.
    /// </summary>
    private void OnChange(float value) => FireForWidget();
}
