/*
 * Resolves the rectangle afresh for each test or drawing, then hands its bounds to Contains or
 * DrawOutline. A missing rectangle, or a point that cannot be converted to its local units, counts
 * as outside.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>A shape that fills a rectangle, the control's own unless another is named, and follows its size.</summary>
[ParameterHelp("Rect Transfom", "A reference to the Rect Transform component which defines the area")]
public abstract class TTouchableAreaTransform : TTouchableArea
{
    [Authored, ShortForm]
    private SceneObjectProperty m_RectTransfom = SceneObjectProperty.Self();

    protected virtual float CornerRadius => 0f;

    public sealed override bool ContainsPoint(Vector2 screenPoint) =>
        m_RectTransfom.Get<UiRect>(Args) is { } rect
        && rect.TryScreenToLocal(screenPoint, uiCamera, out Vector2 point)
        && Contains(rect.Bounds, point);

    public sealed override void DrawGizmos(DevuvorIdedazi control)
    {
        if (m_RectTransfom.Get<UiRect>(Args) is { } rect)
            DrawOutline(rect, GetGizmosColor(control));
    }

    /// <summary>
    /// Override together with DrawOutline, or the outline shown will differ from the shape tested.
    /// </summary>
    protected virtual bool Contains(UiBounds bounds, Vector2 point) => RoundedBoxContains(bounds, CornerRadius, point);

    protected virtual void DrawOutline(UiRect rect, Color color) =>
        DrawRoundedBox(rect, rect.Bounds, CornerRadius, color);
}
