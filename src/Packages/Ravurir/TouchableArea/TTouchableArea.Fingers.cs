namespace Ruvok.Runtime.Ravurir;

// The fingers that the area holds, and what it knows of each.
public abstract partial class TTouchableArea
{
    private readonly List<Finger> m_FingerList = [];

    /// <summary>By finger index: the last touch that the area was shown.</summary>
    private readonly Touch[] m_LastTouches = new Touch[Touches.MAX_FINGERS];

    /// <summary>By finger index: the last step of its end that has started.</summary>
    private readonly EndStep[] m_EndSteps = new EndStep[Touches.MAX_FINGERS];

    private bool m_IsClearing;

    public int fingerCount => m_FingerList.Count;

    /// <summary>The mean screen position of the held fingers; zero with none.</summary>
    public Vector2 fingersCentroid
    {
        get
        {
            Vector2 sum = Vector2.Zero;
            for (int i = 0; i < fingerCount; i++)
                sum += GetFingerPosition(i);
            return sum / Math.Max(fingerCount, 1);
        }
    }

    public bool ContainsFinger(Finger finger) => m_FingerList.Contains(finger);

    /// <summary>In the order they were taken; none past the last.</summary>
    public Finger? GetFinger(int index) => index < fingerCount ? m_FingerList[index] : null;

    /// <summary>Unlike the finger's own position, never infinite.</summary>
    public Vector2 GetFingerPosition(int index) => TouchOf(m_FingerList[index]).ScreenPosition;

    public void RegisterFinger(Finger finger)
    {
        if (ContainsFinger(finger))
            return;
        m_FingerList.Add(finger);
        m_LastTouches[finger.Index] = finger.LastTouch;
        m_EndSteps[finger.Index] = EndStep.None;
    }

    public void UnRegisterFinger(Finger finger) => m_FingerList.Remove(finger);

    /// <summary>Has the next end let go of every finger.</summary>
    public void RequestClearFingers() => m_IsClearing = true;

    /// <summary>Whether the contact for which the finger was taken is no longer listed.</summary>
    internal bool IsLost(Finger finger) => finger.CurrentTouch.Id != m_LastTouches[finger.Index].Id;

    /// <summary>The finger's current touch; when that is gone or at infinity, its last known one, marked invalid.</summary>
    internal Touch TouchOf(Finger finger) =>
        !IsLost(finger) && new Vector3(finger.ScreenPosition, 0f).IsFinite()
            ? finger.CurrentTouch
            : m_LastTouches[finger.Index] with
            {
                IsValid = false,
            };

    /// <summary>False when the step has already started for this finger.</summary>
    internal bool TryStart(EndStep step, Finger finger)
    {
        if (m_EndSteps[finger.Index] >= step)
            return false;
        m_EndSteps[finger.Index] = step;
        return true;
    }

    /// <summary>
    /// The order taken, except that a finger in mid-end comes first: its type has already counted the others as staying,
    /// so one of them has to be seen as the last.
    /// </summary>
    internal Finger[] FingersInEndOrder() =>
        fingerCount == 0 ? [] : [.. m_FingerList.OrderBy(finger => m_EndSteps[finger.Index] == EndStep.None)];
}
