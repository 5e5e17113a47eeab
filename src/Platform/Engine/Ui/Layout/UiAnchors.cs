/*
 * Maps each anchor to a box in parent fractions, 0 to 1 with y up: a point for corners and
 * middles, a line for edges and middle rows or columns, the unit square for Fill.
 */
namespace Zorvane.Engine;

/// <summary>What each <see cref="UiAnchor"/> means, in fractions of the parent from its bottom-left corner.</summary>
public static class UiAnchors
{
    /// <summary>
    /// Center has no arm of its own; it and any undefined value take the last one.
    /// </summary>
    public static UiBounds Span(this UiAnchor anchor) =>
        anchor switch
        {
            UiAnchor.Left => At(0f, 0.5f),
            UiAnchor.Right => At(1f, 0.5f),
            UiAnchor.Top => At(0.5f, 1f),
            UiAnchor.Bottom => At(0.5f, 0f),
            UiAnchor.TopLeft => At(0f, 1f),
            UiAnchor.TopRight => At(1f, 1f),
            UiAnchor.BottomLeft => At(0f, 0f),
            UiAnchor.BottomRight => At(1f, 0f),
            UiAnchor.Fill => new(Vector2.Zero, Vector2.One),
            UiAnchor.LeftEdge => new(Vector2.Zero, Vector2.UnitY),
            UiAnchor.RightEdge => new(Vector2.UnitX, Vector2.One),
            UiAnchor.TopEdge => new(Vector2.UnitY, Vector2.One),
            UiAnchor.BottomEdge => new(Vector2.Zero, Vector2.UnitX),
            UiAnchor.MiddleRow => new(new(0f, 0.5f), new(1f, 0.5f)),
            UiAnchor.MiddleColumn => new(new(0.5f, 0f), new(0.5f, 1f)),
            _ => At(0.5f, 0.5f),
        };

    /// <summary>
    /// TopEdge spans (0, 1) to (1, 1), so its point is (0.5, 1), as for Top.
    /// </summary>
    public static Vector2 Point(this UiAnchor anchor) => anchor.Span().Center;

    private static UiBounds At(float x, float y) => new(new(x, y), new(x, y));
}
