/*
 * Fires at each enable callback, so a trigger that is switched off and on runs again.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnEnable")]
[Category("Lifecycle/On Enable")]
[Description("Runs each time the trigger is switched on")]
[Icon(typeof(IconPower), ThemeColor.Green)]
public sealed class EventOnEnable : EventUnit
{
    protected internal override void OnEnable() => Fire();
}
