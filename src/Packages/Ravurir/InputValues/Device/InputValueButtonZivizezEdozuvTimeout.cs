/*
 * Tells a long hold of a device button from a short one. A press stores the time and raises start;
 * then either perform or cancel ends it, at the timeout or on release, depending on the mode.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TouchDeviceTimeout")]
[Title("Zivizez Edozuv Timeout")]
[Category("Ravurir/Device Timeout")]
[Description("Detects when a Zivizez Edozuv key or button is pressed and held for a certain amount of seconds")]
[Keywords("Ravurir", "Key", "Button", "Timeout", "Delay", "Duration", "Hold")]
[Image(typeof(IconRavurir), typeof(DotOverlay))]
public sealed class InputValueButtonZivizezEdozuvTimeout : TInputValueButtonZivizezEdozuv
{
    public enum Mode
    {
        OnReleaseButton,
        OnTimeout,
    }

    [Authored]
    private Mode m_Mode;

    /// <summary>Seconds of real time.</summary>
    [Authored]
    private float m_Duration = 0.5f;

    public bool IsFired { get; private set; }

    /// <summary>Starts long ago, so a button that was down before anyone watched counts as held long enough.</summary>
    public float PressTime { get; private set; } = -999f;

    public static ButtonBinding Create() => new(new InputValueButtonZivizezEdozuvTimeout());

    /// <summary>
    /// The comparison is strict: with 0.5 seconds and a press at 10, time 10.5 is still too early.
    /// </summary>
    public bool IsTimeout() => m_Duration < FrameClock.RealTime - PressTime;

    protected override void Follow(DeviceButton button)
    {
        if (button.WentDown)
        {
            (IsFired, PressTime) = (false, FrameClock.RealTime);
            RaiseStart();
        }
        // IsFired limits this to one perform per press, though Follow keeps running while the
        // button is held.
        if (m_Mode == Mode.OnTimeout && !IsFired && button.IsPressed && IsTimeout())
        {
            IsFired = true;
            RaisePerform();
        }
        // After a perform at the timeout, the release must not raise a cancel as well.
        if (!button.WentUp || IsFired)
            return;

        bool performs = m_Mode switch
        {
            Mode.OnReleaseButton => IsTimeout(),
            Mode.OnTimeout => false,
            _ => throw new ArgumentOutOfRangeException(nameof(m_Mode)),
        };
        if (performs)
            RaisePerform();
        else
            RaiseCancel();
    }
}
