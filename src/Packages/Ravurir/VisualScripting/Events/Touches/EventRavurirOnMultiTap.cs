/*
 * Fires on the tap counts that the control's touch interaction reports, either at one exact count
 * or at every multiple of it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnMultiTap")]
[Category("Ravurir/On Multi-Tap")]
[Description(
    "Executed when a Ravurir Control detects the specified number of taps for at least the set duration (which defaults to MultiTapDelayTime) after last tap"
)]
[ParameterHelp("Tap Count", "The number of taps required to perform the interaction")]
[ParameterHelp("Continuous", "Whether to not wait until the full tap sequence is performed to be executed again")]
[Image(typeof(IconRavurir))]
public sealed class EventRavurirOnMultiTap : TRavurirEvent
{
    [Authored]
    private int m_TapCount = 2;

    [Authored]
    private bool m_Continuous;

    protected override void WhenEnabled() => Interaction.EventMultiTap += OnMultiTap;

    protected override void WhenDisabled() => Interaction.EventMultiTap -= OnMultiTap;

    private void OnMultiTap(int tapCount)
    {
        // With a count of 2, continuous mode fires at 2, 4 and 6 taps, the other mode at 2 only.
        // The check for a positive count comes first because a remainder by zero throws.
        if (m_Continuous ? m_TapCount > 0 && tapCount % m_TapCount == 0 : tapCount == m_TapCount)
            FireForControl();
    }
}
