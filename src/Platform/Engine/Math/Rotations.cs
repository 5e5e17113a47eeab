namespace Zorvane.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y; a positive yaw turns +z towards +x and a positive pitch
/// looks down. <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Scalars.DEGREES_TO_RADIANS,
            x * Scalars.DEGREES_TO_RADIANS,
            z * Scalars.DEGREES_TO_RADIANS
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle is in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(rotation.Normalized());
        float level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
        float pitch = MathF.Atan2(-axes.M32, level);

        // Looking straight up or down, yaw and roll turn about one axis: all of it counts as yaw.
        bool isVertical = level < 1e-4f;
        float yaw = isVertical ? MathF.Atan2(-axes.M13, axes.M11) : MathF.Atan2(axes.M31, axes.M33);
        float roll = isVertical ? 0f : MathF.Atan2(axes.M12, axes.M22);
        return new Vector3(ToPositiveDegrees(pitch), ToPositiveDegrees(yaw), ToPositiveDegrees(roll));
    }

    /// <summary>An axis without length gives the identity.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        float length = axis.Length();
        return length < 1e-15f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis / length, degrees * Scalars.DEGREES_TO_RADIANS);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>Turns +z into <paramref name="forward"/>; a direction without length gives the identity.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vectors.Forward, z);
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f)
        );
    }

    /// <summary>The shortest turn that takes one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized();
        Vector3 b = to.Normalized();
        float cosine = Vector3.Dot(a, b);
        if (cosine > -0.999999f)
            return new Quaternion(Vector3.Cross(a, b), 1f + cosine).Normalized();
        return AngleAxis(180f, Vectors.ProjectOnPlane(MathF.Abs(a.Y) < 0.9f ? Vectors.Up : Vectors.Right, a));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The opposite of a unit rotation.</summary>
    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>A rotation without length becomes the identity.</summary>
    public static Quaternion Normalized(this Quaternion rotation)
    {
        float length = rotation.Length();
        return length > 1e-15f ? rotation * (1f / length) : Quaternion.Identity;
    }

    /// <summary>Degrees, 0..180; 0 for rotations closer than single precision can tell.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float cosine = MathF.Abs(Quaternion.Dot(a, b));
        return cosine > 0.999999f ? 0f : 2f * MathF.Acos(cosine) * Scalars.RADIANS_TO_DEGREES;
    }

    /// <summary>Spherical, the shorter way round, holding its ends.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Scalars.Clamp01(t)).Normalized();

    /// <summary>A normalised linear blend, the shorter way round, holding its ends: cheaper than <see cref="Slerp"/>, but not even in speed.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t)
    {
        t = Scalars.Clamp01(t);
        return (from * (1f - t) + to * (Quaternion.Dot(from, to) < 0f ? -t : t)).Normalized();
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maximumDegrees)
    {
        float angle = Angle(from, to);
        return angle == 0f ? to : Slerp(from, to, maximumDegrees / angle);
    }

    private static float ToPositiveDegrees(float radians)
    {
        float degrees = radians * Scalars.RADIANS_TO_DEGREES;
        // Rounding noise just below zero would otherwise read as 359.99997.
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
