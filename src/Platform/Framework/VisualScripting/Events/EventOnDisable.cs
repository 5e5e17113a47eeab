/*
 * Fires as the disable callback arrives, naming no target of its own and keeping no state.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnDisable")]
[Category("Lifecycle/On Disable")]
[Description("Runs each time the trigger is switched off, also just before it is destroyed")]
[Icon(typeof(IconPower), ThemeColor.Red)]
public sealed class EventOnDisable : EventUnit
{
    protected internal override void OnDisable() => Fire();
}
