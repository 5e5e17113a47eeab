using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvane.Engine;

/// <summary>
/// Every point within <see cref="Radius"/> of a box, in world space. A plain box has no radius, a capsule's box is a
/// line and a sphere's is a point, so one set of routines serves all three.
/// </summary>
public readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    /// <summary>Metres within which two surfaces count as touching.</summary>
    internal const float TOLERANCE = 1e-4f;

    private const int MAX_SWEEP_STEPS = 24;

    /// <summary>Half the size of the smallest world-aligned box around the shape.</summary>
    public Vector3 Extent { get; } =
        Vector3.Abs(Vector3.Transform(Vector3.UnitX * HalfSize, Rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY * HalfSize, Rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * HalfSize, Rotation))
        + new Vector3(Radius);

    public Vector3 Min => Center - Extent;
    public Vector3 Max => Center + Extent;

    /// <summary>The point of the shape nearest to a point; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 away = Overshoot(ToLocal(point - Center));
        float distance = away.Length();
        return distance <= Radius ? point : point - ToWorld(away * (1f - Radius / distance));
    }

    /// <summary>
    /// Metres of air between the shape and a capsule, negative when they overlap. The normal points at the capsule;
    /// it is zero when the capsule's axis touches the inner box, where the depth is not known either.
    /// </summary>
    internal float GapTo(in Capsule capsule, out Vector3 normal, out Vector3 point)
    {
        Vector3 nearest = NearestOnSegment(ToLocal(capsule.Start - Center), ToLocal(capsule.Axis));
        Vector3 away = Overshoot(nearest);
        float distance = away.Length();
        normal = distance > TOLERANCE ? ToWorld(away / distance) : Vector3.Zero;
        point = Center + ToWorld(nearest - away) + normal * Radius;
        return distance - Radius - capsule.Radius;
    }

    /// <summary>The shortest shift that frees a capsule whose axis runs through the inner box.</summary>
    internal Vector3 EscapeOf(in Capsule upright)
    {
        var body = SupportPrimitives.CreateCapsule(upright.Radius, upright.Axis.Y * 0.5f);
        JVector offset = upright.Start + upright.Axis * 0.5f - Center;
        return NarrowPhase.Collision(
            this,
            body,
            JQuaternion.Identity,
            offset,
            out _,
            out _,
            out var way,
            out float depth
        )
            ? (Vector3)way * MathF.Max(depth, 0f)
            : Vector3.Zero;
    }

    /// <summary>
    /// Moves a capsule along a unit direction until it touches. The gap is a convex function of the distance
    /// travelled, so following its tangent never overshoots, and a flat face is reached in one step.
    /// </summary>
    internal bool Sweep(in Capsule capsule, Vector3 direction, float length, out SurfaceHit hit)
    {
        float travelled = 0f;
        for (int step = 1; ; step++)
        {
            float gap = GapTo(capsule.Shifted(direction * travelled), out Vector3 normal, out Vector3 point);
            float approach = -Vector3.Dot(normal, direction);
            hit = new SurfaceHit(travelled, point, normal);
            if (approach <= TOLERANCE)
                return false;
            if (gap <= TOLERANCE || step == MAX_SWEEP_STEPS)
                return true;

            travelled += gap / approach;
            if (travelled > length)
                return false;
        }
    }

    /// <summary>Where a ray with a unit direction enters the shape; a ray that starts inside never does.</summary>
    internal bool CastRay(Vector3 origin, Vector3 direction, float length, out SurfaceHit hit)
    {
        if (Radius > 0f)
            return Sweep(new Capsule(origin, Vector3.Zero, 0f), direction, length, out hit) && hit.Distance > 0f;

        Vector3 start = ToLocal(origin - Center);
        Vector3 heading = ToLocal(direction);
        (float enter, float exit, int face) = (0f, length, -1);
        hit = default;
        for (int axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0f)
            {
                if (MathF.Abs(start[axis]) > HalfSize[axis])
                    return false;
                continue;
            }

            float side = MathF.CopySign(HalfSize[axis], heading[axis]);
            float near = (-side - start[axis]) / heading[axis];
            exit = MathF.Min(exit, (side - start[axis]) / heading[axis]);
            if (near > enter)
                (enter, face) = (near, axis);
        }

        if (face < 0 || enter > exit)
            return false;

        Vector3 normal = Vector3.Zero;
        normal[face] = -MathF.Sign(heading[face]);
        hit = new SurfaceHit(enter, origin + direction * enter, ToWorld(normal));
        return true;
    }

    /// <summary>Whether a touch with this normal lies on a flat face, and not on an edge, a corner or the rounding.</summary>
    internal bool IsFlatAlong(Vector3 normal)
    {
        Vector3 local = ToLocal(normal);
        for (int axis = 0; axis < 3; axis++)
            if (MathF.Abs(local[axis]) > 1f - 1e-3f)
                return HalfSize[(axis + 1) % 3] > TOLERANCE && HalfSize[(axis + 2) % 3] > TOLERANCE;
        return false;
    }

    /// <summary>Of the faces that meet at a point on a plain box, the normal of the one that looks up most.</summary>
    internal Vector3 UppermostFaceAt(Vector3 point)
    {
        Vector3 local = ToLocal(point - Center);
        Vector3 uppermost = -Vector3.UnitY;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 face = Vector3.Zero;
            face[axis] = MathF.CopySign(1f, local[axis]);
            face = ToWorld(face);
            if (MathF.Abs(local[axis]) > HalfSize[axis] - 10f * TOLERANCE && face.Y > uppermost.Y)
                uppermost = face;
        }

        return uppermost;
    }

    /// <summary>Where a plain box ends when its surface is followed straight uphill from a touch; on an edge, that is at once.</summary>
    internal Vector3 CrestAbove(Vector3 point, Vector3 normal)
    {
        Vector3 uphill = Vectors.ProjectOnPlane(Vectors.Up, normal).Normalized();
        (Vector3 local, Vector3 heading) = (ToLocal(point - Center), ToLocal(uphill));
        float distance = 2f * HalfSize.Length();
        for (int axis = 0; axis < 3; axis++)
            if (MathF.Abs(heading[axis]) > 10f * TOLERANCE)
                distance = MathF.Min(
                    distance,
                    (MathF.CopySign(HalfSize[axis], heading[axis]) - local[axis]) / heading[axis]
                );
        return point + uphill * distance;
    }

    /// <summary>The height at which a steep flank gives way to the top: a dome's top begins where it is flat enough to walk.</summary>
    internal float ShoulderHeight(float walkableNormalY) => Max.Y - Radius * (1f - walkableNormalY);

    /// <summary>Support points are given about the centre, along the world's axes.</summary>
    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 corner = ToWorld(Vector3.CopySign(HalfSize, ToLocal(direction)));
        result = corner + (Vector3)JVector.NormalizeSafe(direction) * Radius;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    private Vector3 Overshoot(Vector3 local) => local - Vector3.ClampNative(local, -HalfSize, HalfSize);

    /// <summary>
    /// The slope of the squared distance along a segment only rises, and bends only where the segment crosses the
    /// plane of a face. Between the two bends that bracket its zero it is a straight line.
    /// </summary>
    private Vector3 NearestOnSegment(Vector3 start, Vector3 axis)
    {
        (float low, float lowSlope) = (0f, Vector3.Dot(Overshoot(start), axis));
        if (lowSlope >= 0f)
            return start;

        (float high, float highSlope) = (1f, Vector3.Dot(Overshoot(start + axis), axis));
        if (highSlope <= 0f)
            return start + axis;

        Vector3 first = (-HalfSize - start) / axis;
        Vector3 second = (HalfSize - start) / axis;
        foreach (float bend in (ReadOnlySpan<float>)[first.X, first.Y, first.Z, second.X, second.Y, second.Z])
        {
            if (!(bend > low && bend < high))
                continue;

            float slope = Vector3.Dot(Overshoot(start + axis * bend), axis);
            if (slope < 0f)
                (low, lowSlope) = (bend, slope);
            else
                (high, highSlope) = (bend, slope);
        }

        return start + axis * float.Lerp(low, high, lowSlope / (lowSlope - highSlope));
    }
}
