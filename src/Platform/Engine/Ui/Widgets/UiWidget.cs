namespace Zorvane.Engine;

/// <summary>
/// Something the player operates. It is hit through the graphics on and below its object, and shows hover, press and
/// focus by drawing over the image on its own object, so authored colours are never changed.
/// </summary>
public abstract class UiWidget : UiElement
{
    internal const float LOCKED_ALPHA = 0.4f;

    private const float HOVER_ALPHA = 0.12f;
    private const float PRESS_ALPHA = 0.35f;
    private const float FADE_SECONDS = 0.1f;
    private const float RING_GAP = 5f;
    private const float RING_WIDTH = 2.5f;

    private float m_Hover;
    private float m_Press;

    /// <summary>The warm gold of focus rings and key names.</summary>
    public static Color Accent => new(0.95f, 0.76f, 0.31f, 1f);

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers now: it is enabled, and neither it nor a group above it is locked.</summary>
    public bool IsInteractable =>
        Interactable && !IsDestroyed && IsActiveAndEnabled && UiGroup.AllowsInteraction(Transform);

    public bool IsHovered => UiEventSystem.Current.Hovered == this && UiEventSystem.Current.IsPointing;

    public bool IsPressed => UiEventSystem.Current.IsHeld(this);

    public bool IsFocused => UiEventSystem.Current.Focused == this;

    private bool ShowsFocus => IsFocused && UiEventSystem.Current.ShowsFocus;

    /// <summary>Runs in the frame of the press and every frame after it, until the pointer lets go.</summary>
    internal virtual void Hold(Vector2 screenPoint) { }

    /// <summary>A pointer pressed and let go on it, or the confirm key was pressed while it had the focus.</summary>
    internal virtual void Confirm() => m_Press = 1f;

    /// <summary>Offers it a sideways step of -1 or 1; false lets the focus move on instead.</summary>
    internal virtual bool TryStep(int direction) => false;

    internal override void Arrange()
    {
        float change = FrameClock.RealDeltaTime / FADE_SECONDS;
        m_Hover = Math.Clamp(m_Hover + (IsHovered || ShowsFocus ? change : -change), 0f, 1f);
        m_Press = IsPressed ? 1f : Math.Max(m_Press - change, 0f);
    }

    internal override void Draw(UiDrawList list, float alpha)
    {
        float radius = SceneObject.Get<UiImage>()?.CornerRadius ?? 0f;
        var cover = new UiDrawItem(Transform.LocalToWorld, Rect.Bounds, default, alpha) { CornerRadius = radius };
        list.Add(cover with { Color = new Color(1f, 1f, 1f, HOVER_ALPHA * m_Hover) });
        list.Add(cover with { Color = new Color(0f, 0f, 0f, PRESS_ALPHA * m_Press) });
        if (!ShowsFocus)
            return;

        list.Add(
            cover with
            {
                Bounds = cover.Bounds.Grown(RING_GAP),
                CornerRadius = radius + RING_GAP,
                BorderWidth = RING_WIDTH,
                BorderColor = Accent,
            }
        );
    }
}
