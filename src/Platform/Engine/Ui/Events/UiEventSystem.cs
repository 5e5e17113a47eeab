namespace Zorvane.Engine;

/// <summary>
/// Hands mouse, fingers, keyboard and gamepad to the widgets, straight after each input update. It needs no place in
/// a scene and goes on while game time stands still.
/// </summary>
public sealed class UiEventSystem
{
    private readonly UiPointer m_Mouse = new();
    private readonly UiPointer[] m_Fingers = [.. Enumerable.Range(0, Touches.MAX_FINGERS).Select(_ => new UiPointer())];
    private readonly UiPointer m_Probe = new();
    private readonly List<UiHit> m_Hits = [];
    private readonly UiMenuKeys m_Keys = new();
    private bool m_IsDragging;
    private bool m_IsAtRest;
    private UiMenu? m_MenuPointedIn;

    public static UiEventSystem Current { get; private set; } = new();

    /// <summary>The widget under the mouse, which would take its click.</summary>
    public UiWidget? Hovered { get; private set; }

    /// <summary>
    /// Whether the mouse points at the widget that it is over, which then shows it: not while it drags the view, nor at
    /// rest where a menu has opened or a drag has ended.
    /// </summary>
    public bool IsPointing => !m_IsDragging && !m_IsAtRest;

    /// <summary>The menu that keyboard and gamepad operate, if one is open.</summary>
    public UiMenu? Menu => Menus.Count > 0 ? Menus[^1] : null;

    /// <summary>Whether this frame's keys went to a menu, even one that they have closed.</summary>
    public bool MenuHadKeys { get; private set; }

    public UiWidget? Focused => Menu?.Focused;

    /// <summary>The focus ring is put away by a pointer and brought back by a key.</summary>
    public bool ShowsFocus { get; private set; } = true;

    internal List<UiMenu> Menus { get; } = [];

    /// <summary>The object of the topmost graphic at a screen point.</summary>
    public SceneObject? TopmostAt(Vector2 screenPoint)
    {
        m_Probe.Position = screenPoint;
        UiRayCaster.CastAll(m_Probe, m_Hits);
        return m_Hits.Count > 0 ? m_Hits[0].SceneObject : null;
    }

    internal bool IsHeld(UiWidget widget)
    {
        foreach (UiPointer finger in m_Fingers)
        {
            if (finger.Held == widget)
                return true;
        }
        return m_Mouse.Held == widget;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => Current = new UiEventSystem();

    [OnLoad(LoadPhase.BeforeFirstScene, Order = 100)]
    private static void JoinFrame() => EngineLoop.Subscribe(FrameStep.Input, Current.Update);

    private void Update()
    {
        UiCanvases.FitToView();
        FollowMouse();
        foreach (Touch touch in Touches.All)
            FollowTouch(touch);
        FollowKeys();
    }

    private void FollowMouse()
    {
        if (MouseDevice.Hardware is not { } mouse)
        {
            Hovered = m_Mouse.Held = null;
            m_Mouse.Notifier.Leave();
            return;
        }

        bool hasMoved = m_Mouse.Position != mouse.Position.Value;
        m_Mouse.Position = mouse.Position.Value;
        SceneObject? graphic = TopmostAt(m_Mouse.Position);

        // A drag that began off the widgets turns the view or aims, and a menu may open under it as the player falls:
        // it points at nothing that it crosses, or a jump would press the button that it swept over. Nor does a menu
        // that opens under a pointer at rest, or where a drag has ended, have anything pointed at until the pointer moves.
        if (!IsAnyButtonPressed(mouse))
            (m_IsDragging, m_IsAtRest) = (false, m_IsAtRest || m_IsDragging);
        else if (IsAnyButtonDown(mouse))
            m_IsDragging |= WidgetOf(graphic) is null;
        if (Menu != m_MenuPointedIn)
            (m_MenuPointedIn, m_IsAtRest) = (Menu, !hasMoved);
        m_IsAtRest &= !hasMoved;
        Hovered = WidgetOf(graphic);
        if (hasMoved && IsPointing && Hovered is not null)
            PointAt(Hovered);

        // While the mouse plays a finger, its presses arrive as touches.
        if (TouchSimulation.IsEnabled)
        {
            m_Mouse.Notifier.Leave();
        }
        else
        {
            m_Mouse.Notifier.MoveTo(m_Mouse.Position, graphic);
            if (mouse.Press.WentDown)
                Press(m_Mouse);
        }
        Carry(m_Mouse, isLetGo: !mouse.Press.IsPressed);
    }

    private void FollowTouch(in Touch touch)
    {
        UiPointer finger = m_Fingers[touch.Finger.Index];
        if (float.IsFinite(touch.ScreenPosition.X) && float.IsFinite(touch.ScreenPosition.Y))
            finger.Position = touch.ScreenPosition;
        else if (touch.Phase == FingerPhase.Began)
            return;

        // A resting finger is not cast again: a thumb lies on the screen for most of a game.
        if (touch.Phase is FingerPhase.Began or FingerPhase.Moved)
            finger.Notifier.MoveTo(finger.Position, TopmostAt(finger.Position));
        if (touch.Phase == FingerPhase.Began)
            Press(finger);
        if (touch.Phase == FingerPhase.Cancelled)
            finger.Held = null;
        Carry(finger, touch.HasEnded);
        if (touch.HasEnded)
            finger.Notifier.Leave();
    }

    private void FollowKeys()
    {
        Vector2 step = m_Keys.ReadStep(Menu is { HearsKeys: true } heard ? heard : null);
        MenuHadKeys = Menu is not null;
        if (Menu is not { HearsKeys: true } menu)
            return;

        if (UiMenuKeys.IsBackPressed)
            menu.GoBack();
        else if (UiMenuKeys.IsConfirmPressed)
            menu.Focused?.Confirm();
        else if (step != Vector2.Zero)
            menu.Move(step);
        else
            return;
        ShowsFocus = true;
    }

    private void Press(UiPointer pointer)
    {
        if (WidgetAt(pointer.Position) is { } widget && !IsHeld(widget))
        {
            pointer.Held = widget;
            PointAt(widget);
        }
        pointer.Notifier.Press();
    }

    private void Carry(UiPointer pointer, bool isLetGo)
    {
        UiWidget? widget = pointer.Held is { IsInteractable: true } ? pointer.Held : null;
        pointer.Held = isLetGo ? null : widget;
        widget?.Hold(pointer.Position);
        if (isLetGo && widget is not null && WidgetAt(pointer.Position) == widget)
            widget.Confirm();
        if (isLetGo)
            pointer.Notifier.Release();
    }

    private void PointAt(UiWidget widget)
    {
        ShowsFocus = false;
        if (Menu is { } menu && widget.Transform.IsAtOrBelow(menu.Transform))
            menu.Focused = widget;
    }

    private static bool IsAnyButtonPressed(MouseDevice mouse)
    {
        for (var button = MouseButtonCode.Left; button <= MouseButtonCode.Back; button++)
            if (mouse[button].IsPressed)
                return true;
        return false;
    }

    private static bool IsAnyButtonDown(MouseDevice mouse)
    {
        for (var button = MouseButtonCode.Left; button <= MouseButtonCode.Back; button++)
            if (mouse[button].WentDown)
                return true;
        return false;
    }

    private UiWidget? WidgetAt(Vector2 screenPoint) => WidgetOf(TopmostAt(screenPoint));

    private static UiWidget? WidgetOf(SceneObject? graphic) =>
        graphic?.GetInParents<UiWidget>() is { IsInteractable: true } widget ? widget : null;
}
