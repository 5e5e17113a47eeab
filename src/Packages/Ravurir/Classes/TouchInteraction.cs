namespace Ruvok.Runtime.Ravurir;

/// <summary>
/// Recognises presses, taps and holds for one area, which tells it what the fingers did. Times are seconds of real
/// time, and radii are reference pixels.
/// </summary>
public sealed class TouchInteraction
{
    /// <summary>Presses, or releases, that follow one another this closely are counted as one group.</summary>
    public const float EPSILON_TIME = 0.2f;

    [Authored]
    private bool m_UseTapTime;

    [Authored]
    private bool m_UseTapRadius;

    [Authored]
    private bool m_UseSlowTapTime;

    [Authored]
    private bool m_UseMultiTapDelayTime;

    [Authored]
    private bool m_UseHoldTime;

    [Authored]
    private float m_TapTime = 0.2f;

    [Authored]
    private float m_TapRadius = 5f;

    [Authored]
    private float m_SlowTapTime = 0.5f;

    [Authored]
    private float m_MultiTapDelayTime = 0.75f;

    [Authored]
    private float m_HoldTime = 0.4f;

    [Authored]
    private float m_HoldRadius = 15f;

    private bool m_IsBegun;
    private bool m_IsHeld;
    private bool m_CanHold;
    private int m_ConsecutiveTapCount;
    private int m_PressCountThisFrame;
    private int m_ReleaseCountThisFrame;
    private float m_LastTapTime;
    private float m_LastPressTime;
    private float m_LastReleaseTime;
    private float m_HoldPercentage;

    /// <summary>Carries the number of presses in the current group.</summary>
    public event Action<int>? EventPress;

    /// <summary>Carries the number of releases in the current group. The finger is still held.</summary>
    public event Action<int>? EventRelease;

    public event Action? EventTap;
    public event Action? EventHold;
    public event Action? EventSlowTap;

    /// <summary>Carries the number of taps in the run, 2 or more.</summary>
    public event Action<int>? EventMultiTap;

    public event Action? EventWhileHolding;
    public event Action? EventWhilePressing;

    public float TapTime => m_UseTapTime ? m_TapTime : InputDefaults.TapTime;
    public float TapRadius => m_UseTapRadius ? m_TapRadius : InputDefaults.TapRadius;

    /// <summary>The time after the tap time in which a release is a slow tap.</summary>
    public float SlowTapTime => m_UseSlowTapTime ? m_SlowTapTime : InputDefaults.SlowTapTime;

    public float MultiTapDelayTime => m_UseMultiTapDelayTime ? m_MultiTapDelayTime : InputDefaults.MultiTapDelay;
    public float HoldTime => m_UseHoldTime ? m_HoldTime : InputDefaults.HoldTime;
    public float HoldRadius => m_HoldRadius;
    public bool IsBegun => m_IsBegun;
    public bool IsHolding => m_IsHeld;
    public int LastTapCount => m_ConsecutiveTapCount;
    public float CurrentTime => FrameClock.RealTime;

    /// <summary>1 at the moment of the hold; it goes on growing.</summary>
    public float HoldPercentage => m_HoldPercentage;

    /// <summary>Whether the current press may still become, or stay, a hold.</summary>
    public bool CanHold
    {
        get => m_CanHold;
        set => m_CanHold = value;
    }

    public void ExecutePressEvent(DevuvorIdedazi control)
    {
        m_PressCountThisFrame = CountInGroup(m_PressCountThisFrame, m_LastPressTime);
        m_ReleaseCountThisFrame = 0;
        m_LastPressTime = CurrentTime;
        m_IsBegun = m_CanHold = true;
        m_IsHeld = false;
        m_HoldPercentage = 0f;
        EventPress?.Invoke(m_PressCountThisFrame);
    }

    /// <summary>For a release within the tap radius.</summary>
    public void ExecuteTapEvent(DevuvorIdedazi control)
    {
        float held = CurrentTime - m_LastPressTime;
        if (held > TapTime)
        {
            if (held <= TapTime + SlowTapTime)
                EventSlowTap?.Invoke();
            m_ConsecutiveTapCount = 0;
            return;
        }

        m_ConsecutiveTapCount = CurrentTime - m_LastTapTime <= MultiTapDelayTime ? m_ConsecutiveTapCount + 1 : 1;
        EventTap?.Invoke();
        if (m_ConsecutiveTapCount >= 2)
            EventMultiTap?.Invoke(m_ConsecutiveTapCount);
        m_LastTapTime = CurrentTime;
    }

    public void ExecuteBerforeReleaseEvent(DevuvorIdedazi control)
    {
        m_ReleaseCountThisFrame = CountInGroup(m_ReleaseCountThisFrame, m_LastReleaseTime);
        m_PressCountThisFrame = 0;
        m_LastReleaseTime = CurrentTime;
        EventRelease?.Invoke(m_ReleaseCountThisFrame);
    }

    /// <summary>Fingers that stay behind count as holding.</summary>
    public void ExecuteArfterReleaseEvent(int fingerCount)
    {
        m_IsBegun = m_IsHeld = fingerCount > 0;
        if (fingerCount == 0)
            m_ReleaseCountThisFrame = 0;
    }

    public void ExecuteHoldEvent(DevuvorIdedazi control)
    {
        if (!m_IsBegun)
            return;
        if (m_CanHold)
        {
            float elapsed = CurrentTime - m_LastPressTime;
            m_HoldPercentage = HoldTime == 0f ? 1f : elapsed / HoldTime;
            if (!m_IsHeld && elapsed >= HoldTime)
            {
                m_IsHeld = true;
                EventHold?.Invoke();
            }
            if (m_IsHeld)
                EventWhileHolding?.Invoke();
        }
        EventWhilePressing?.Invoke();
    }

    private int CountInGroup(int count, float lastTime) => CurrentTime - lastTime <= EPSILON_TIME ? count + 1 : 1;
}
