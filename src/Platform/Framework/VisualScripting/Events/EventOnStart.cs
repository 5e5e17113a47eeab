/*
 * Fires from the start callback and not from enabling, so switching the trigger off and on does
 * not repeat it.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnStart")]
[Category("Lifecycle/On Start")]
[Description("Runs once, before the trigger's first update")]
[Icon(typeof(IconPlay), ThemeColor.Green)]
public sealed class EventOnStart : EventUnit
{
    protected internal override void OnStart() => Fire();
}
