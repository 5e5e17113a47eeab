/*
 * Adds directions, lengths, angles, nearest points and smoothing to the numerics vectors, without
 * keeping state. Where a length of zero would leave a division undefined, the methods return a
 * fixed answer, such as zero, the start point or the unchanged vector. The 2D angles are lifted to
 * z = 0 and use the 3D code. SmoothDamp leaves its velocity with the caller, who passes the same
 * variable at each step; Scalars.SmoothDamp runs through it too, so a change here alters both.
 */
namespace Zorvane.Engine;

/// <summary>What <see cref="System.Numerics"/> lacks, for a space with x right, y up and z forward.</summary>
public static class Vectors
{
    /// <summary>
    /// A vector no longer than this has no direction: Normalized gives zero, and so does
    /// ClampLength when it has to shorten one.
    /// </summary>
    private const float SHORTEST_LENGTH = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => new(-1f, 0f, 0f);
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Backward => new(0f, 0f, -1f);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > SHORTEST_LENGTH ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > SHORTEST_LENGTH ? vector / length : Vector2.Zero;
    }

    /// <summary>
    /// The limit is a squared distance: points count as equal when less than 1e-5 apart.
    /// </summary>
    public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    public static bool Approximately(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    public static Vector3 Horizontal(this Vector3 vector) => vector with { Y = 0f };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Expects a maximum of 0 or more: the test compares squares, while the scaling uses the value
    /// itself.
    /// </summary>
    public static Vector3 ClampLength(this Vector3 vector, float maximum) =>
        vector.LengthSquared() > maximum * maximum ? vector.Normalized() * maximum : vector;

    public static Vector2 ClampLength(this Vector2 vector, float maximum) =>
        vector.LengthSquared() > maximum * maximum ? vector.Normalized() * maximum : vector;

    /// <summary>Holds its ends for a <paramref name="t"/> outside 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalars.Clamp01(t);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maximumStep)
    {
        float distance = Vector3.Distance(current, target);
        // The test for 0 matters when maximumStep is negative: the second test then fails at the
        // target, and the step would divide by zero. Away from the target, a negative step moves
        // further off.
        return distance == 0f || distance <= maximumStep
            ? target
            : current + (target - current) / distance * maximumStep;
    }

    /// <summary>
    /// The normal need not have unit length, since the division by its squared length makes up for
    /// it. A zero normal defines no plane and leaves the vector as it is.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal)
    {
        float lengthSquared = normal.LengthSquared();
        return lengthSquared < float.Epsilon ? vector : vector - normal * (Vector3.Dot(vector, normal) / lengthSquared);
    }

    public static Vector3 ClosestPointOnSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        float lengthSquared = Vector3.DistanceSquared(start, end);
        // The dot product over the squared length is the fraction along the segment, and Lerp
        // holds it to the ends. On a segment from x = 0 to 10, a point at 15 gives 150 / 100 =
        // 1.5, so the end is returned.
        return lengthSquared == 0f ? start : Lerp(start, end, Vector3.Dot(point - start, end - start) / lengthSquared);
    }

    /// <summary>The nearest two points of two segments, the first on the first; for parallel ones, any such pair.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestPointsOfSegments(
        Vector3 firstStart,
        Vector3 firstEnd,
        Vector3 secondStart,
        Vector3 secondEnd
    )
    {
        (Vector3 first, Vector3 second, Vector3 between) = (
            firstEnd - firstStart,
            secondEnd - secondStart,
            firstStart - secondStart
        );
        (float a, float e, float f) = (first.LengthSquared(), second.LengthSquared(), Vector3.Dot(second, between));
        // The fractions along the first and the second segment, each held to 0..1. Segments
        // without length are taken out first, because a and e are divisors below.
        float s,
            t;
        if (a <= float.Epsilon && e <= float.Epsilon)
            return (firstStart, secondStart);
        if (a <= float.Epsilon)
            (s, t) = (0f, Scalars.Clamp(f / e, 0f, 1f));
        else
        {
            float c = Vector3.Dot(first, between);
            if (e <= float.Epsilon)
                (s, t) = (Scalars.Clamp(-c / a, 0f, 1f), 0f);
            else
            {
                float b = Vector3.Dot(first, second);
                float denominator = a * e - b * b;
                // The nearest point of the two endless lines, held to the first segment. The
                // denominator falls to 0 for parallel lines, where any s will do to start with, so
                // 0 is taken.
                s = denominator > float.Epsilon ? Scalars.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                // The best t for that s. If it lies outside the second segment, t is fixed at the
                // nearer end and s is worked out again for that end, as the earlier s belonged to
                // another point. With (0,0,0)-(10,0,0) and (4,5,0)-(4,2,0), s = 0.4 and t = 15 /
                // 9, so t becomes 1 and s = 40 / 100.
                t = (b * s + f) / e;
                if (t < 0f)
                    (s, t) = (Scalars.Clamp(-c / a, 0f, 1f), 0f);
                else if (t > 1f)
                    (s, t) = (Scalars.Clamp((b - c) / a, 0f, 1f), 1f);
            }
        }

        return (firstStart + first * s, secondStart + second * t);
    }

    /// <summary>Degrees, 0..180; 0 when either vector has no length.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        // Rounding can push the cosine of parallel vectors just past 1, where Acos gives NaN;
        // hence the clamp.
        return lengths < 1e-15f
            ? 0f
            : MathF.Acos(Scalars.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Scalars.RADIANS_TO_DEGREES;
    }

    /// <inheritdoc cref="Angle(Vector3, Vector3)"/>
    public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0f), new Vector3(to, 0f));

    /// <summary>Degrees, -180..180; about the up axis, the turn from forward to right is positive.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>Degrees, -180..180; counter-clockwise on the screen is positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        SignedAngle(new Vector3(from, 0f), new Vector3(to, 0f), Forward);

    /// <inheritdoc cref="Scalars.SmoothDamp"/>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime
    )
    {
        if (deltaTime <= 0f)
            return current;

        // The spring's closed form, so that the result does not depend on the frame rate.
        float frequency = Scalars.SpringFrequency(smoothTime);
        float decay = MathF.Exp(-frequency * deltaTime);
        Vector3 offset = current - target;
        // For an offset of 1 at rest, a smooth time of 1 and a step of 0.5, frequency is 2, decay
        // about 0.368 and drift 1. The next offset is then 2 * 0.368 = 0.736, and the velocity
        // -0.736.
        Vector3 drift = (velocity + frequency * offset) * deltaTime;
        Vector3 nextOffset = (offset + drift) * decay;

        // An offset that has vanished or changed sides means the target was reached, so the value
        // snaps to it and the velocity is dropped, or it would swing past. Starting on the target
        // counts too, whatever the velocity.
        bool passedTarget = Vector3.Dot(offset, nextOffset) <= 0f;
        velocity = passedTarget ? Vector3.Zero : (velocity - frequency * drift) * decay;
        return passedTarget ? target : target + nextOffset;
    }
}
