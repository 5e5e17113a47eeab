/*
 * Fires when a finger presses the control, for each finger or just for the one that finds the area
 * empty.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnTouchPress")]
[Category("Ravurir/On Press")]
[Description("Executed when a Ravurir Control is pressed")]
[ParameterHelp("Filter", "Whether to detect only the first, or each finger")]
[Image(typeof(IconRavurir), ThemeColor.Green, typeof(ArrowDownOverlay))]
public sealed class EventRavurirOnPress : TRavurirEvent
{
    public enum FilterFinger : byte
    {
        /// <summary>
        /// The zero value, and so the default.
        /// </summary>
        FirstFingerOnly,
        ForEachFinger,
    }

    [Authored, FormerName("m_Filter")]
    private FilterFinger m_FilterFinger;

    protected override void WhenEnabled() => Interaction.EventPress += OnPress;

    protected override void WhenDisabled() => Interaction.EventPress -= OnPress;

    private void OnPress(int pressCount)
    {
        // A first finger makes the area's count 1 and passes; a second makes it 2 and is ignored.
        // The count comes from the area, not from pressCount.
        bool passes = m_FilterFinger switch
        {
            // The area already holds the new finger.
            FilterFinger.FirstFingerOnly => HoldsOneFinger,
            FilterFinger.ForEachFinger => true,
            _ => throw new ArgumentOutOfRangeException(nameof(m_FilterFinger), m_FilterFinger, null),
        };
        if (passes)
            FireForControl();
    }
}
