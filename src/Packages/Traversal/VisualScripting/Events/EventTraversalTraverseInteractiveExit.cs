/*
 * Fires when a stance raises EventMotionExit and the inherited OnNotice accepts it, judged by the
 * traverse that the stance reports at that moment. Subscribe and Unsubscribe must stay a pair on
 * one event and handler.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("OnTraverseExit")]
[Title("On Traverse Interactive Exit")]
[Category("Traversal/On Traverse Interactive Exit")]
[Description("Executes when the specified Character exits a Traverse Interactive (or any)")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.LightText, typeof(ArrowRightOverlay))]
public sealed class EventTraversalTraverseInteractiveExit : TEventTraversal
{
    protected override void Subscribe(TraversalStance stance) => stance.EventMotionExit += OnNotice;

    protected override void Unsubscribe(TraversalStance stance) => stance.EventMotionExit -= OnNotice;
}
