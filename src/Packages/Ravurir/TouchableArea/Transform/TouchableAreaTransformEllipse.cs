/*
 * Replaces both the test and the outline with the ellipse that touches the rectangle's four sides.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("Ellipse")]
[Category("Transform/Ellipse Transform")]
[Description("Defines the ellipse bounds of the given Rect Transform as the area")]
[Image(typeof(IconUiRect), typeof(DotOverlay))]
public sealed class TouchableAreaTransformEllipse : TTouchableAreaTransform
{
    /// <summary>
    /// Scaled to a unit circle: in 200 by 100, (50, 25) off centre gives 0.5, inside; (80, 40)
    /// gives 1.28, outside.
    /// </summary>
    protected override bool Contains(UiBounds bounds, Vector2 point) =>
        ((point - bounds.Center) / (bounds.Size / 2f)).LengthSquared() <= 1f;

    protected override void DrawOutline(UiRect rect, Color color) =>
        DrawBrokenArc(rect, rect.Bounds.Center, rect.Size / 2f, 0f, 360f, color);
}
