namespace Zorvane.Engine;

/// <summary>The place in its parent that a rectangle holds on to, or the span it stretches over.</summary>
public enum UiAnchor
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    LeftEdge,
    RightEdge,
    TopEdge,
    BottomEdge,
    MiddleRow,
    MiddleColumn,
}
