/*
 * Hands the end of a contact to the base class, which fires only if the other object matches both
 * its filters.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnExit")]
[Category("Physics/On Exit")]
[Description("Runs when a moving body leaves this object's collider")]
[Icon(typeof(IconContact), ThemeColor.Red)]
public sealed class EventOnContactEnd : TEventOnContact
{
    protected internal override void OnContactEnd(Contact contact) => FireFor(contact);
}
