/*
 * Draws ways and facing arrows for traversables with DebugDraw. Way and Facing work out their
 * shapes in local space, and the conversion to world space comes last, so lines follow the
 * transform's position, rotation and scale.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>The debug drawing of traversables. Points and angles are local to the given transform.</summary>
internal static class TraverseDrawing
{
    /// <summary>
    /// Handed to DebugDraw unconverted, so the transform's scale does not change it.
    /// </summary>
    public const float END_RADIUS = 0.06f;

    private const float FACING_LENGTH = 0.4f;

    public static void Way(Transform transform, Vector3 a, Vector3 b, float width = 0f)
    {
        Line(transform, a, b);
        DebugDraw.Sphere(transform.PointToWorld(a), END_RADIUS, TraverseLinkType.GIZMOS_COLOR_SOLID);
        DebugDraw.Sphere(transform.PointToWorld(b), END_RADIUS, TraverseLinkType.GIZMOS_COLOR_SOLID);
        if (width <= 0f)
            return;

        // The width runs along local right, whatever the direction of the way. A width of 2 puts
        // the edges 1 to each side of both ends.
        Vector3 half = Vectors.Right * (width / 2f);
        Line(transform, a - half, a + half);
        Line(transform, b - half, b + half);
        Line(transform, a - half, b - half);
        Line(transform, a + half, b + half);
    }

    public static void Facing(Transform transform, Vector3 point, Vector3 angles)
    {
        Quaternion facing = Rotations.Euler(angles);
        // The triangle's tip lies 0.4 ahead of the point, and its base reaches about 0.13 to each
        // side.
        Vector3 tip = point + facing.Rotate(Vectors.Forward) * FACING_LENGTH;
        Vector3 side = facing.Rotate(Vectors.Right) * (FACING_LENGTH / 3f);
        Line(transform, point - side, tip);
        Line(transform, point + side, tip);
        Line(transform, point - side, point + side);
    }

    private static void Line(Transform transform, Vector3 from, Vector3 to) =>
        DebugDraw.Line(transform.PointToWorld(from), transform.PointToWorld(to), TraverseLinkType.GIZMOS_COLOR_SOLID);
}
