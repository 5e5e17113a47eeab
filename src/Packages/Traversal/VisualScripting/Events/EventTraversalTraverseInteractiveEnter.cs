/*
 * Ties the shared traversal event to the stance's EventMotionEnter, while the inherited OnNotice
 * filters each notice before it fires. Both methods must name the same event and handler, or the
 * listener would stay attached.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("OnTraverseEnter")]
[Title("On Traverse Interactive Enter")]
[Category("Traversal/On Traverse Interactive Enter")]
[Description("Executes when the specified Character enters a Traverse Interactive (or any)")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.LightText, typeof(ArrowLeftOverlay))]
public sealed class EventTraversalTraverseInteractiveEnter : TEventTraversal
{
    protected override void Subscribe(TraversalStance stance) => stance.EventMotionEnter += OnNotice;

    protected override void Unsubscribe(TraversalStance stance) => stance.EventMotionEnter -= OnNotice;
}
