namespace Ruvok.Runtime.Ravurir;

/// <summary>Turns the touches of each frame into the notices that every enabled control listens to.</summary>
[OnePerObject]
public sealed class RavurirManager : SelfCreatingManager<RavurirManager>
{
    private static readonly HashSet<int> s_TouchIdsWithinFrame = new(Touches.MAX_FINGERS);

    private readonly bool m_IsActive = true;

    public event Action<Touch>? EventTouchBegin;

    /// <summary>Also raised for a touch that rests where it is.</summary>
    public event Action<Touch>? EventTouchMove;

    /// <summary>Also raised for a touch that was cancelled.</summary>
    public event Action<Touch>? EventTouchEnd;

    public static void Register(DevuvorIdedazi control)
    {
        if (Instance is not { } manager)
            return;
        manager.EventTouchBegin += control.OnInteractBegin;
        manager.EventTouchMove += control.OnInteractDrag;
        manager.EventTouchEnd += control.OnInteractEnd;
        Touches.RequestTracking();
    }

    public static void Unregister(DevuvorIdedazi control)
    {
        if (EngineLoop.IsExiting)
            return;
        if (Existing is { } manager)
        {
            manager.EventTouchBegin -= control.OnInteractBegin;
            manager.EventTouchMove -= control.OnInteractDrag;
            manager.EventTouchEnd -= control.OnInteractEnd;
        }
        Touches.WithdrawTracking();
    }

    protected override void OnUpdate()
    {
        if (!m_IsActive)
            return;
        try
        {
            foreach (Touch touch in Touches.Active)
                Dispatch(touch);
        }
        finally
        {
            s_TouchIdsWithinFrame.Clear();
        }
    }

    private void Dispatch(Touch touch)
    {
        // A screen that lists one touch twice has lost track of its contacts.
        if (!s_TouchIdsWithinFrame.Add(touch.Id))
            InputDevices.Reset(touch.Touchscreen);
        if (float.IsInfinity(touch.ScreenPosition.X) || float.IsInfinity(touch.ScreenPosition.Y))
            return;

        Action<Touch>? notice = touch.Phase switch
        {
            FingerPhase.Began => EventTouchBegin,
            FingerPhase.Moved or FingerPhase.Stationary => EventTouchMove,
            FingerPhase.Ended or FingerPhase.Cancelled => EventTouchEnd,
            _ => null,
        };
        notice?.Invoke(touch);
    }
}
