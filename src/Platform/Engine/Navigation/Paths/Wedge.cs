namespace Zorvane.Engine;

/// <summary>
/// The part of the plan between two lines through an eye. Each side is a unit normal that points inwards, or zero for
/// no limit on that side.
/// </summary>
internal readonly record struct Wedge(Vector2 Eye, Vector2 LeftSide, Vector2 RightSide)
{
    /// <summary>Metres. Points on a grid often lie exactly on a side, and rounding must not hide them.</summary>
    public const float TOLERANCE = 1e-3f;

    public static Wedge Between(Vector2 eye, Vector2 left, Vector2 right) =>
        new(eye, RightOf(left - eye), -RightOf(right - eye));

    /// <summary>The unit vector a quarter turn to the right of a direction.</summary>
    public static Vector2 RightOf(Vector2 direction) => new Vector2(direction.Y, -direction.X).Normalized();

    public bool Contains(Vector2 point) =>
        Vector2.Dot(point - Eye, LeftSide) >= -TOLERANCE && Vector2.Dot(point - Eye, RightSide) >= -TOLERANCE;

    /// <summary>Shortens a segment to its part inside the wedge, and tells whether any length is left.</summary>
    public bool Clip(ref Vector2 a, ref Vector2 b) => Clip(LeftSide, ref a, ref b) && Clip(RightSide, ref a, ref b);

    private bool Clip(Vector2 side, ref Vector2 a, ref Vector2 b)
    {
        (float depthA, float depthB) = (Vector2.Dot(a - Eye, side), Vector2.Dot(b - Eye, side));
        if (depthA >= 0f && depthB >= 0f)
            return true;
        if (depthA <= 0f && depthB <= 0f)
            return false;

        (depthA < 0f ? ref a : ref b) = a + (b - a) * (depthA / (depthA - depthB));
        return a != b;
    }
}
