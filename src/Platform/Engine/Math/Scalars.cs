namespace Zorvane.Engine;

/// <summary>Single-precision helpers. Angles are in degrees unless a name says otherwise.</summary>
public static class Scalars
{
    public const float DEGREES_TO_RADIANS = MathF.PI / 180f;
    public const float RADIANS_TO_DEGREES = 180f / MathF.PI;

    private const float MINIMUM_SMOOTH_TIME = 0.0001f;

    /// <summary>Tests the minimum first and, unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed limits.</summary>
    public static float Clamp(float value, float minimum, float maximum) =>
        value < minimum ? minimum
        : value > maximum ? maximum
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Holds its ends for a <paramref name="t"/> outside 0..1.</summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where the value lies between the two ends, 0..1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Wrap(float value, float length) =>
        Clamp(value - length * MathF.Floor(value / length), 0f, length);

    /// <summary>The shorter turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>
    /// One step of a critically damped spring that takes about <paramref name="smoothTime"/> seconds and never
    /// overshoots. A smooth time of 0 snaps; a frame time of 0 changes nothing.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        Vector3 velocity3 = new(velocity, 0f, 0f);
        float next = Vectors
            .SmoothDamp(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), ref velocity3, smoothTime, deltaTime)
            .X;
        velocity = velocity3.X;
        return next;
    }

    internal static float SpringFrequency(float smoothTime) => 2f / MathF.Max(smoothTime, MINIMUM_SMOOTH_TIME);
}
