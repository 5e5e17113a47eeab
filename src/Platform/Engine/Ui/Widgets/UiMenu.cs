namespace Zorvane.Engine;

/// <summary>
/// Gives keyboard and gamepad to the widgets below it; the menu enabled last has them. Widgets outside every menu
/// answer only to pointers, so that walking and jumping never press a button of the heads-up display.
/// </summary>
[OnePerObject]
public sealed class UiMenu : UiElement
{
    private readonly List<UiWidget> m_Widgets = [];

    /// <summary>Has the focus when the menu opens; the topmost in the hierarchy if none is given.</summary>
    [Authored]
    private UiWidget? m_First;

    /// <summary>Clicked by Escape and by the gamepad's east button.</summary>
    [Authored]
    private UiButton? m_Back;

    /// <summary>
    /// Real seconds after it opens before keys reach it. A menu that opens under the player's hands, as at a fall, then
    /// takes no step and presses nothing for a key still struck in play, and a key held past that time steps only once
    /// it has been let go.
    /// </summary>
    [Authored]
    private float m_KeysAfter;

    private double m_OpenedAt;

    private UiWidget? m_Focused;

    /// <summary>Always a widget that answers, if the menu has one.</summary>
    public UiWidget? Focused
    {
        get => m_Focused is { IsInteractable: true } ? m_Focused : m_Focused = FindFirst();
        set => m_Focused = value;
    }

    internal bool HearsKeys => FrameClock.RealTimeNow - m_OpenedAt >= m_KeysAfter;

    protected override void OnEnable()
    {
        m_Focused = null;
        m_OpenedAt = FrameClock.RealTimeNow;
        UiEventSystem.Current.Menus.Add(this);
    }

    protected override void OnDisable() => UiEventSystem.Current.Menus.Remove(this);

    internal void GoBack()
    {
        if (m_Back is { IsInteractable: true })
            m_Back.Confirm();
    }

    /// <summary>Steps the focused widget or moves to its neighbour; past the top or bottom it wraps round.</summary>
    internal void Move(Vector2 direction)
    {
        if (Focused is not { } from || (direction.X != 0f && from.TryStep(Math.Sign(direction.X))))
            return;

        UiWidget? neighbour = null,
            farthestBack = null;
        float neighbourCost = float.PositiveInfinity,
            backCost = float.PositiveInfinity;
        foreach (var widget in FindWidgets())
        {
            var offset = CenterOf(widget) - CenterOf(from);
            float ahead = Vector2.Dot(offset, direction);
            float aside = (offset - direction * ahead).Length();
            if (ahead > 1f && ahead + aside * 2f < neighbourCost)
                (neighbour, neighbourCost) = (widget, ahead + aside * 2f);
            else if (ahead < -1f && direction.Y != 0f && ahead + aside * 0.1f < backCost)
                (farthestBack, backCost) = (widget, ahead + aside * 0.1f);
        }
        m_Focused = neighbour ?? farthestBack ?? from;
    }

    private Vector2 CenterOf(UiWidget widget) =>
        Transform.PointToLocal(widget.Transform.PointToWorld(new Vector3(widget.Rect.Bounds.Center, 0f))).AsVector2();

    private UiWidget? FindFirst() =>
        m_First is { IsInteractable: true } ? m_First
        : FindWidgets() is [var first, ..] ? first
        : null;

    private List<UiWidget> FindWidgets()
    {
        SceneObject.GetAllInChildren(m_Widgets);
        m_Widgets.RemoveAll(static widget => !widget.IsInteractable);
        return m_Widgets;
    }
}
