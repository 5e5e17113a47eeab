namespace Ruvok.Runtime.Ravurir;

// The road of a touch: the area before, the type before, the area after, the type after.
public sealed partial class DevuvorIdedazi
{
    public void OnInteractBegin(Touch touch)
    {
        // The new contact may have been given the very finger that was lost.
        EndLostFingers();
        if (Interactable)
            BeginInteract(touch);
    }

    public void OnInteractDrag(Touch touch)
    {
        if (!Interactable)
            return;
        TouchableArea.InteractBeforeDrag(touch);
        if (!TouchableArea.ContainsFinger(touch.Finger))
            return;
        ControlType.InteractBeforeDrag(touch);
        TouchableArea.InteractAfterDrag(touch);
        ControlType.InteractAfterDrag(touch);
    }

    public void OnInteractEnd(Touch touch)
    {
        if (Interactable)
            EndInteract(touch);
    }

    /// <summary>The type's hooks run whether or not the area takes the finger.</summary>
    public void BeginInteract(Touch touch)
    {
        if (TouchableArea.ContainsFinger(touch.Finger))
            return;
        TouchableArea.InteractBeforeBegin(touch);
        ControlType.InteractBeforeBegin(touch);
        TouchableArea.InteractAfterBegin(touch, force: false);
        ControlType.InteractAfterBegin(touch);
    }

    /// <summary>A listener may end the same finger again from inside; each <see cref="EndStep"/> still runs once.</summary>
    public void EndInteract(Touch touch)
    {
        if (!TouchableArea.ContainsFinger(touch.Finger))
            return;
        TouchableArea.InteractBeforeEnd(touch);
        if (TouchableArea.TryStart(EndStep.TypeBefore, touch.Finger))
            ControlType.InteractBeforeEnd(touch);
        TouchableArea.InteractAfterEnd(touch);
        if (TouchableArea.TryStart(EndStep.TypeAfter, touch.Finger))
            ControlType.InteractAfterEnd(touch);
    }

    /// <summary>Ends every held finger as an ordinary release, and leaves none held.</summary>
    public void ForceEndInteractAll()
    {
        foreach (Finger finger in TouchableArea.FingersInEndOrder())
            EndInteract(TouchableArea.TouchOf(finger));
    }

    /// <summary>A touch whose end never arrived, because it lay at infinity or its pass failed, must not hold the control.</summary>
    private void EndLostFingers()
    {
        for (int i = TouchableArea.fingerCount - 1; i >= 0; i--)
        {
            if (TouchableArea.GetFinger(i) is { } finger && TouchableArea.IsLost(finger))
                EndInteract(TouchableArea.TouchOf(finger));
        }
    }
}
