/*
 * Attaches Fire itself to the manager's event increment notice, so each notice runs the trigger
 * with no status to match.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnIncrementEvent")]
[Category(CategoryPath.EVENTS + "On Play Games Increment Event")]
public sealed class EventOnIncrementEvent : TEventGamesServices
{
    protected override void Subscribe(GooglePlayGameServicesManager manager) => manager.EventIncrementEvent += Fire;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) => manager.EventIncrementEvent -= Fire;
}
