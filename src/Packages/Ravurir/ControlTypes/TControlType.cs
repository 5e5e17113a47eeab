namespace Ruvok.Runtime.Ravurir;

/// <summary>What a control does with its fingers.</summary>
[Title("Control Types")]
public abstract class TControlType
{
    private DevuvorIdedazi m_Control = null!;

    protected DevuvorIdedazi Control => m_Control;
    protected TTouchableArea TouchableArea => m_Control.TouchableArea;
    protected int FingerCount => TouchableArea.fingerCount;
    protected bool HasPressInArea => TouchableArea.isLastPressIsInArea;
    protected bool HasReleaseInArea => TouchableArea.isLastReleaseIsInArea;
    protected SelfTargetPair Args => m_Control.Args;

    /// <summary>Reference pixels to a screen pixel.</summary>
    protected static float ScaleFactor => GeneralRepository.CurrentScaleFactor;

    /// <summary>The control's area is ready by now.</summary>
    public void Initialize(DevuvorIdedazi control)
    {
        m_Control = control;
        OnCreate();
    }

    protected virtual void OnCreate() { }

    public virtual void OnStart() { }

    public virtual void OnUpdate() { }

    public virtual void OnEnable() { }

    /// <summary>Every finger has been ended by now.</summary>
    public virtual void OnDisable() { }

    public virtual void OnDestroy() { }

    /// <summary>Runs for every touch on the screen. <see cref="HasPressInArea"/> is decided, but the finger is not yet counted.</summary>
    public virtual void InteractBeforeBegin(Touch touch) { }

    /// <summary>Runs for every touch on the screen. The finger is counted if the area took it.</summary>
    public virtual void InteractAfterBegin(Touch touch) { }

    public virtual void InteractBeforeDrag(Touch touch) { }

    /// <summary>Runs even when the area has just released the finger for leaving it.</summary>
    public virtual void InteractAfterDrag(Touch touch) { }

    /// <summary><see cref="HasReleaseInArea"/> is decided, and the ending finger is still counted.</summary>
    public virtual void InteractBeforeEnd(Touch touch) { }

    public virtual void InteractAfterEnd(Touch touch) { }

    public virtual void DrawGizmos(Transform transform) { }

    /// <summary>Whether the touch is that of the finger which the area has held longest.</summary>
    protected bool IsFirstFinger(Touch touch) => TouchableArea.GetFinger(0) == touch.Finger;

    /// <summary>The touch's place in the local units of the control's rectangle.</summary>
    protected Vector2 PointInArea(Touch touch) => TouchableArea.PointToPointInArea(touch.ScreenPosition);

    /// <summary>A square stand-in for a part that the designer left out, on its parent's pivot.</summary>
    protected static UiRect CreatePart(string name, Transform parent, float size)
    {
        UiRect part = UiRect.Create(name, parent, new Vector2(size));
        part.LocalPosition = Vector3.Zero;
        return part;
    }
}
