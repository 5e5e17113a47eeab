/*
 * Fires when the control's swipe pad reports a swipe that the filter lets pass; a control of
 * another type never subscribes.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnSwipe")]
[Category("Ravurir/Swipe Pad/On Swipe")]
[Description(
    "Executed when a swipe is performed on a Swipe Pad, typically involving a quick, directional movement across the surface"
)]
[ParameterHelp("Filter", "Whether to detect any, or specific swipe")]
[Image(typeof(IconSwipe))]
public sealed class EventRavurirOnSwipe : TRavurirEvent
{
    [Authored, FormerName("m_Filter")]
    private FilterSwipe m_FilterSwipe = new();

    protected override void WhenEnabled() => SwipePad?.EventSwipe += OnSwipe;

    protected override void WhenDisabled() => SwipePad?.EventSwipe -= OnSwipe;

    /// <summary>
    /// The hash identifies the swipe and is compared with that of the authored id.
    /// </summary>
    private void OnSwipe(int hash)
    {
        if (m_FilterSwipe.Match(hash))
            FireForControl();
    }
}
