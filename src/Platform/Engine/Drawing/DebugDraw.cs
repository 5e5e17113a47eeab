/*
 * Collects coloured line segments that a reader takes from Lines. The world shapes are built from
 * Line, most of them through Arc, while ScreenLine stores pixel ends itself; both check the debug
 * switch before adding to the one shared list. Reset must have run for lines to expire, since it
 * subscribes the step that removes them.
 */
namespace Zorvane.Engine;

/// <summary>
/// Wire shapes over the picture, for one frame unless a time is given. While <see cref="EngineLoop.DrawsDebug"/> is off
/// nothing is kept.
/// </summary>
public static class DebugDraw
{
    private const float DEGREES_PER_SEGMENT = 12f;

    private static readonly List<DebugLine> s_Lines = [];

    /// <summary>
    /// Exposes the list itself, not a copy, so adding a line while enumerating it makes the
    /// enumeration throw.
    /// </summary>
    public static IReadOnlyList<DebugLine> Lines => s_Lines;

    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0f)
    {
        // The switch is read only when a line is added, so lines already stored stay until their
        // time runs out.
        if (EngineLoop.DrawsDebug)
            s_Lines.Add(new DebugLine(from, to, color, false, FrameClock.RealTime + seconds));
    }

    /// <summary>A line between two screen pixels.</summary>
    public static void ScreenLine(Vector2 from, Vector2 to, Color color)
    {
        if (EngineLoop.DrawsDebug)
            s_Lines.Add(new DebugLine(new(from, 0f), new(to, 0f), color, true, FrameClock.RealTime));
    }

    /// <summary>The path of <paramref name="spoke"/> as it turns about an axis through the centre.</summary>
    public static void Arc(Vector3 centre, Vector3 axis, Vector3 spoke, float degrees, Color color)
    {
        // Truncates, so 90 degrees gives 7 segments of about 12.9 degrees, and a full turn gives
        // 30. Anything under 24 degrees is a single line.
        int segments = Math.Clamp((int)(MathF.Abs(degrees) / DEGREES_PER_SEGMENT), 1, 30);
        // The sign of the angle survives the division, so negative degrees turn the other way. A
        // zero axis cannot be normalized and yields NaN points.
        var step = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees / segments));
        // Arguments are evaluated left to right, so the first end uses the old spoke and the
        // second the turned one.
        for (int i = 0; i < segments; i++)
            Line(centre + spoke, centre + (spoke = Vector3.Transform(spoke, step)), color);
    }

    /// <summary>A horizontal circle.</summary>
    public static void Circle(Vector3 centre, float radius, Color color) =>
        Arc(centre, Vector3.UnitY, Vector3.UnitX * radius, 360f, color);

    public static void Sphere(Vector3 centre, float radius, Color color)
    {
        Circle(centre, radius, color);
        Arc(centre, Vector3.UnitX, Vector3.UnitY * radius, 360f, color);
        Arc(centre, Vector3.UnitZ, Vector3.UnitY * radius, 360f, color);
    }

    /// <summary>A capsule between the centres of its two ends.</summary>
    public static void Capsule(Vector3 from, Vector3 to, float radius, Color color)
    {
        // Equal ends have no direction to normalize, so an upright axis is used and the capsule
        // becomes a sphere.
        Vector3 axis = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        // The cross product with a parallel vector is zero, so a nearly vertical axis is crossed
        // with x instead.
        Vector3 side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        side = Vector3.Normalize(side) * radius;
        Arc(from, axis, side, 360f, color);
        Arc(to, axis, side, 360f, color);
        // Crossing the axis with the side turns it by 90 degrees, giving four struts. The two arcs
        // turn about opposite axes, so each bulges away from the other end.
        for (int quarter = 0; quarter < 4; quarter++, side = Vector3.Cross(axis, side))
        {
            Line(from + side, to + side, color);
            Arc(from, Vector3.Cross(axis, side), side, 90f, color);
            Arc(to, Vector3.Cross(side, axis), side, 90f, color);
        }
    }

    public static void Box(Vector3 centre, Vector3 size, Color color, Quaternion? rotation = null)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            // The bits 1, 2 and 4 stand for x, y and z. Joining only from a clear bit to a set one
            // draws each of the 12 edges once.
            for (int axisBit = 1; axisBit < 8; axisBit *= 2)
            {
                if ((corner & axisBit) == 0)
                    Line(Corner(corner), Corner(corner | axisBit), color);
            }
        }

        Vector3 Corner(int bits)
        {
            // Corner 5 has the bits for x and z, which gives (0.5, -0.5, 0.5) before scaling.
            Vector3 unit = new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f);
            return centre + Vector3.Transform(unit * size, rotation ?? Quaternion.Identity);
        }
    }

    /// <summary>An octahedron whose edges are cut into pieces and pushed out to the radius, so more pieces look rounder.</summary>
    public static void Octahedron(
        Vector3 centre,
        float radius,
        Color color,
        int subdivisions = 1,
        Quaternion? rotation = null
    )
    {
        // A multiple of four keeps points on the axes, so one subdivision gives three squares, the
        // octahedron's 12 edges.
        int segments = 4 * Math.Max(subdivisions, 1);
        for (int plane = 0; plane < 3; plane++)
        {
            for (int i = 0; i < segments; i++)
                Line(Point(plane, i), Point(plane, i + 1), color);
        }

        Vector3 Point(int plane, int index)
        {
            Vector3 unit = Vector3.Zero;
            (unit[plane], unit[(plane + 1) % 3]) = MathF.SinCos(MathF.Tau * index / segments);
            return centre + Vector3.Transform(unit * radius, rotation ?? Quaternion.Identity);
        }
    }

    /// <summary>A field of view: a slice of an upright cylinder about the eye, opening along its +z by a full angle.</summary>
    public static void Wedge(Vector3 eye, Quaternion rotation, float degrees, float radius, float height, Color color)
    {
        Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
        Vector3 rise = up * (height / 2f);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees / 2f));
        Vector3 left = Vector3.Transform(new Vector3(-sin, 0f, cos) * radius, rotation);
        Vector3 right = Vector3.Transform(new Vector3(sin, 0f, cos) * radius, rotation);
        foreach (Vector3 centre in (ReadOnlySpan<Vector3>)[eye - rise, eye + rise])
        {
            // A positive turn about up carries +z towards +x, so the arc from the left edge ends
            // at the right one.
            Arc(centre, up, left, degrees, color);
            Line(centre, centre + left, color);
            Line(centre, centre + right, color);
        }
        Line(eye + left - rise, eye + left + rise, color);
        Line(eye + right - rise, eye + right + rise, color);
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Lines.Clear();
        EngineLoop.Subscribe(
            FrameStep.Input,
            static () => s_Lines.RemoveAll(static line => line.Until <= FrameClock.RealTime)
        );
    }
}
