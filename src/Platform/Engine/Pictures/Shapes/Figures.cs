using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>
/// The figures of the shape notation, each as the signed distance to its edge: negative inside. A distance is asked for
/// every pixel of a picture, in the frame that first shows it, so it is compiled optimised from the first call.
/// </summary>
internal static class Figures
{
    private const int CURVE_STEPS = 12;
    private const float ARC_STEP_DEGREES = 4f;
    private const float ARROW_HEAD_LENGTH = 13f;

    public static Func<Vector2, float> Circle(Vector2 centre, float radius) =>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        (point) => Vector2.Distance(point, centre) - radius;

    public static Func<Vector2, float> Box(Vector2 corner, Vector2 opposite, float radius) =>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        (point) =>
        {
            Vector2 beyond =
                Vector2.Abs(point - (corner + opposite) / 2f)
                - Vector2.Abs(opposite - corner) / 2f
                + new Vector2(radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0f) - radius;
        };

    /// <summary>Open lines have no inside: they show only through a stroke.</summary>
    public static Func<Vector2, float> Lines(params List<Vector2>[] lines) =>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        (point) =>
        {
            float nearestSquared = float.MaxValue;
            foreach (List<Vector2> line in lines)
            {
                for (int i = 1; i < line.Count; i++)
                {
                    Vector2 along = line[i] - line[i - 1];
                    Vector2 offset = point - line[i - 1];
                    float share = Vector2.Dot(offset, along) / Math.Max(along.LengthSquared(), 1e-6f);
                    nearestSquared = Math.Min(
                        nearestSquared,
                        (offset - along * Math.Clamp(share, 0f, 1f)).LengthSquared()
                    );
                }
            }
            return MathF.Sqrt(nearestSquared);
        };

    public static Func<Vector2, float> Polygon(List<Vector2> corners)
    {
        List<Vector2> outline = [.. corners, corners[0]];
        Func<Vector2, float> toOutline = Lines(outline);
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        (point) =>
        {
            bool isInside = false;
            for (int i = 1; i < outline.Count; i++)
            {
                (Vector2 a, Vector2 b) = (outline[i - 1], outline[i]);
                if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    isInside = !isInside;
            }
            return isInside ? -toOutline(point) : toOutline(point);
        };
    }

    public static Func<Vector2, float> Arrow(List<Vector2> line)
    {
        Vector2 tip = line[^1];
        // Aiming from a little way back keeps the head balanced on a curved shaft.
        Vector2 tail = line[
            Math.Max(line.FindLastIndex(point => Vector2.Distance(point, tip) > ARROW_HEAD_LENGTH / 2f), 0)
        ];
        Vector2 back =
            (tail - tip) * (ARROW_HEAD_LENGTH / MathF.Sqrt(2f) / Math.Max(Vector2.Distance(tail, tip), 1e-3f));
        var side = new Vector2(-back.Y, back.X);
        return Lines(line, [tip + back + side, tip, tip + back - side]);
    }

    /// <summary>Points along an ellipse, with angles in degrees clockwise from the top.</summary>
    public static List<Vector2> Arc(Vector2 centre, Vector2 radii, float from, float to)
    {
        int steps = (int)(Math.Min(Math.Abs(to - from), 360f) / ARC_STEP_DEGREES) + 1;
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps))))
                .Select(angle => centre + new Vector2(angle.Sin, -angle.Cos) * radii),
        ];
    }

    /// <summary>Continues a line to an end point along a curve that is pulled towards a control point.</summary>
    public static void AddCurve(List<Vector2> line, Vector2 control, Vector2 end)
    {
        Vector2 start = line[^1];
        for (int step = 1; step <= CURVE_STEPS; step++)
        {
            float t = (float)step / CURVE_STEPS;
            line.Add(Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
        }
    }
}
