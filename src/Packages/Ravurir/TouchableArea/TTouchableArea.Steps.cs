/*
 * Carries a finger through press, drag and end for one area. InteractBeforeBegin stores its
 * verdict in m_IsPressInArea and InteractAfterBegin reads it, so the two run in that order. Drags
 * refresh the last touch and may start or end an interaction through the control. Each end step is
 * guarded by TryStart, so a repeat does nothing until the finger is registered again.
 */
namespace Ruvok.Runtime.Ravurir;

// The steps that the control runs around the hooks of its type.
public abstract partial class TTouchableArea
{
    /// <summary>
    /// By touch id: where each held touch stood when the newest finger was taken.
    /// </summary>
    private readonly Dictionary<int, Vector2> m_StartPositions = [];
    private bool m_IsPressInArea;
    private bool m_IsReleaseInArea;

    public bool isLastPressIsInArea => m_IsPressInArea;
    public bool isLastReleaseIsInArea => m_IsReleaseInArea;

    /// <summary>
    /// With multi touch off, a second finger fails on the count, before the shape or the raycast is
    /// asked.
    /// </summary>
    public void InteractBeforeBegin(Touch touch) =>
        m_IsPressInArea =
            (m_MultiTouch || fingerCount == 0)
            && ContainsPoint(touch.ScreenPosition)
            && IsRaycastHit(touch.ScreenPosition);

    /// <summary>A new finger also restarts the tap and hold radii of the fingers already held.</summary>
    public void InteractAfterBegin(Touch touch, bool force)
    {
        if (!force && !m_IsPressInArea)
            return;
        RegisterFinger(touch.Finger);
        m_StartPositions.Clear();
        foreach (Finger finger in m_FingerList)
        {
            // A finger that is gone or at infinity gives its last known position here, so its
            // start stays usable.
            Touch held = TouchOf(finger);
            m_StartPositions[held.Id] = held.ScreenPosition;
        }
        m_Interaction.ExecutePressEvent(m_Control);
    }

    /// <summary>Takes the finger wherever it is and whatever covers it.</summary>
    public void ForceInteract(Touch touch)
    {
        // Only recorded, since force ignores it: a finger taken outside the shape still leaves
        // isLastPressIsInArea false.
        m_IsPressInArea = ContainsPoint(touch.ScreenPosition);
        InteractAfterBegin(touch, force: true);
    }

    public void InteractBeforeDrag(Touch touch)
    {
        if (ContainsFinger(touch.Finger))
            m_LastTouches[touch.Finger.Index] = touch;
        else if (m_AutoPress && touch.Phase == FingerPhase.Moved && ContainsPoint(touch.ScreenPosition))
        {
            if (m_AutoPressOption == AutoPressOption.AllowSharedFinger || !m_Control.IsHeldByAnother(touch.Finger))
                m_Control.OnInteractBegin(touch);
        }
    }

    public void InteractAfterDrag(Touch touch)
    {
        // A finger resting outside, as after ForceInteract, is not ended until it moves.
        if (m_AutoRelease && touch.Phase == FingerPhase.Moved && !ContainsPoint(touch.ScreenPosition))
            m_Control.EndInteract(touch);
    }

    /// <summary>A tap has to end near its start, but not inside the area.</summary>
    public void InteractBeforeEnd(Touch touch)
    {
        if (!TryStart(EndStep.Verdict, touch.Finger))
            return;
        // An invalid touch counts as released outside, wherever it was last seen.
        m_IsReleaseInArea = touch.IsValid && ContainsPoint(touch.ScreenPosition);
        // A null travel compares as false, so an invalid touch or one without a start is no tap.
        // From (100, 100) to (103, 104) at scale 2 the travel is 10, which taps only if TapRadius
        // is above 10.
        if (Travel(touch, GeneralRepository.CurrentScaleFactor) < m_Interaction.TapRadius)
            m_Interaction.ExecuteTapEvent(m_Control);
    }

    public void InteractAfterEnd(Touch touch)
    {
        if (TryStart(EndStep.Release, touch.Finger))
            m_Interaction.ExecuteBerforeReleaseEvent(m_Control);
        if (!TryStart(EndStep.LetGo, touch.Finger))
            return;

        UnRegisterFinger(touch.Finger);
        m_StartPositions.Remove(touch.Id);
        // A requested clear waits for this point, then drops the other fingers without release
        // events of their own.
        if (m_IsClearing)
        {
            m_FingerList.Clear();
            m_StartPositions.Clear();
            m_IsClearing = false;
        }
        // Counted after the removals, so the interaction gets 0 once no finger is left.
        m_Interaction.ExecuteArfterReleaseEvent(fingerCount);
    }

    internal void Update()
    {
        if (m_Interaction.CanHold && fingerCount > 0)
        {
            float scaleFactor = GeneralRepository.CurrentScaleFactor;
            foreach (Finger finger in m_FingerList)
            {
                // Reaching the radius exactly already rules out the hold. A lost touch has null
                // travel and does not.
                if (Travel(TouchOf(finger), scaleFactor) >= m_Interaction.HoldRadius)
                    m_Interaction.CanHold = false;
            }
        }
        m_Interaction.ExecuteHoldEvent(m_Control);
    }

    /// <summary>Reference pixels from the touch's start; none for a touch that is invalid or has no start here.</summary>
    private float? Travel(Touch touch, float scaleFactor) =>
        touch.IsValid && m_StartPositions.TryGetValue(touch.Id, out Vector2 start)
            ? ((start - touch.ScreenPosition) * scaleFactor).Length()
            : null;
}
