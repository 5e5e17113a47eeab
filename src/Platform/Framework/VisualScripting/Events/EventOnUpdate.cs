/*
 * Fires at every update callback, with no condition or interval of its own to hold it back.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnUpdate")]
[Category("Lifecycle/On Update")]
[Description("Runs in every frame")]
[Icon(typeof(IconLoop), ThemeColor.Blue)]
public sealed class EventOnUpdate : EventUnit
{
    protected internal override void OnUpdate() => Fire();
}
