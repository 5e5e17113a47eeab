/*
 * Joins a button's click to the trigger through FireForWidget. Subscribe and Unsubscribe must name
 * the same method, or the handler would stay attached.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("On Button Click")]
[Category("UI/On Button Click")]
[Description("Runs when a button is clicked, tapped or confirmed")]
[Icon(typeof(IconUiButton), ThemeColor.LightText)]
public sealed class EventOnButtonClick : TEventUiWidget<UiButton>
{
    protected override void Subscribe(UiButton widget) => widget.EventClick += FireForWidget;

    protected override void Unsubscribe(UiButton widget) => widget.EventClick -= FireForWidget;
}
