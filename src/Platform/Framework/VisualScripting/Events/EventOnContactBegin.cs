/*
 * Passes the start of a contact to the inherited FireFor, and does not itself handle the contact's
 * end.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnEnter")]
[Category("Physics/On Enter")]
[Description("Runs when a moving body enters or touches this object's collider")]
[Icon(typeof(IconContact), ThemeColor.Green)]
public sealed class EventOnContactBegin : TEventOnContact
{
    protected internal override void OnContactBegin(Contact contact) => FireFor(contact);
}
