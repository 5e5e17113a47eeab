namespace Zorvane.Engine;

/// <summary>An upright box in a rectangle's plane; y points up, so the minimum is the bottom-left corner.</summary>
public readonly record struct UiBounds(Vector2 Minimum, Vector2 Maximum)
{
    public Vector2 Size => Maximum - Minimum;
    public Vector2 Center => (Minimum + Maximum) * 0.5f;

    /// <summary>Corners 0 to 3 run clockwise: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2 Corner(int index) => new(index < 2 ? Minimum.X : Maximum.X, index is 1 or 2 ? Maximum.Y : Minimum.Y);

    public Vector2 PointAt(Vector2 fraction) => Minimum + Size * fraction;

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Minimum.X && point.X <= Maximum.X && point.Y >= Minimum.Y && point.Y <= Maximum.Y;

    public UiBounds Grown(float margin) => Grown(new Vector2(margin));

    public UiBounds Grown(Vector2 margin) => new(Minimum - margin, Maximum + margin);

    public UiBounds Moved(Vector2 offset) => new(Minimum + offset, Maximum + offset);

    public UiBounds Including(Vector2 point) => new(Vector2.Min(Minimum, point), Vector2.Max(Maximum, point));
}
