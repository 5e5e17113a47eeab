/*
 * Times a press against a duration, using the edges that PathButtonSource passes to Follow once
 * per input update.
 */
namespace Zorvane.Runtime.Common;

[ContentName("LongPress")]
[Title("Long Press"), Category("Buttons/Long Press")]
[Description("Performs once a button has been down long enough; an earlier release cancels")]
[Icon(typeof(IconStopwatch), ThemeColor.Yellow)]
public sealed class ButtonLongPress() : PathButtonSource([])
{
    /// <summary>Seconds of real time.</summary>
    [Authored]
    private float m_Duration = 0.4f;

    /// <summary>
    /// Null while no press is waiting for its outcome.
    /// </summary>
    private float? m_PressTime;

    protected override void Follow(bool wentDown, bool isHeld, bool wentUp)
    {
        if (wentDown)
        {
            m_PressTime = FrameClock.RealTime;
            RaiseStart();
        }

        // With 0.4 seconds, a button still held at 0.3 waits, one held at 0.4 performs, and one
        // released at 0.3 cancels.
        if (m_PressTime is not { } pressTime || (isHeld && FrameClock.RealTime - pressTime < m_Duration))
            return;

        // Cleared so that each press ends only once, however long the button stays down.
        m_PressTime = null;
        if (isHeld)
            RaisePerform();
        else
            RaiseCancel();
    }
}
