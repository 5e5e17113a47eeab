/*
 * Fires when a finger leaves the control, for each finger or just for the last one on the area.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnTouchRelease")]
[Category("Ravurir/On Release")]
[Description("Executed when a Ravurir Control is released")]
[ParameterHelp("Filter Finger", "Whether to detect only the last, or each finger")]
[Image(typeof(IconRavurir), ThemeColor.Red, typeof(ArrowUpOverlay))]
public sealed class EventRavurirOnRelease : TRavurirEvent
{
    public enum FilterFinger : byte
    {
        /// <summary>
        /// The zero value, and so the default.
        /// </summary>
        LastFingerOnly,
        ForEachFinger,
    }

    [Authored, FormerName("m_Filter")]
    private FilterFinger m_FilterFinger;

    protected override void WhenEnabled() => Interaction.EventRelease += OnRelease;

    protected override void WhenDisabled() => Interaction.EventRelease -= OnRelease;

    private void OnRelease(int releaseCount)
    {
        // Lifting one of two fingers is seen with a count of 2 and ignored; lifting the remaining
        // one is seen with 1 and passes. The count comes from the area, not from releaseCount.
        bool passes = m_FilterFinger switch
        {
            // The area still holds the lifted finger.
            FilterFinger.LastFingerOnly => HoldsOneFinger,
            FilterFinger.ForEachFinger => true,
            _ => throw new ArgumentOutOfRangeException(nameof(m_FilterFinger), m_FilterFinger, null),
        };
        if (passes)
            FireForControl();
    }
}
