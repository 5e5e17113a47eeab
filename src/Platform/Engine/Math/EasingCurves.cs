/*
 * Bends a progress value by an easing, whose number selects both a family and one of four forms:
 * in, out, in-out and out-in. In holds the families' curves, and the other forms are made from it
 * by mirroring and halving. The enum's order therefore matters: each family must fill four
 * successive values, starting with its in form. A family that In does not name gets the bounce.
 */
namespace Zorvane.Engine;

public static class EasingCurves
{
    private const int FORMS_PER_FAMILY = 4;

    /// <summary>
    /// Unclamped, because the back and elastic curves leave 0..1 and should carry the result past
    /// its ends.
    /// </summary>
    public static float Evaluate(this Easing easing, float from, float to, float t) =>
        Scalars.LerpUnclamped(from, to, easing.Evaluate(t));

    /// <summary>Takes 0 to 0 and 1 to 1. <paramref name="t"/> is not clamped.</summary>
    public static float Evaluate(this Easing easing, float t)
    {
        if (easing == Easing.Linear)
            return t;

        // Families start at value 1. Value 7 gives form (7 - 1) % 4 = 2, in-out, and the family 7
        // - 2 = 5.
        int form = ((int)easing - 1) % FORMS_PER_FAMILY;
        Easing family = easing - form;
        // The last two forms fit one curve into each half, meeting at 0.5: in-out QuadIn at 0.25
        // is In(0.5) / 2 = 0.125.
        return form switch
        {
            0 => In(family, t, false),
            1 => Out(family, t, false),
            2 => t < 0.5f ? In(family, 2f * t, true) / 2f : 0.5f + Out(family, 2f * t - 1f, true) / 2f,
            _ => t < 0.5f ? Out(family, 2f * t, false) / 2f : 0.5f + In(family, 2f * t - 1f, false) / 2f,
        };
    }

    /// <summary>
    /// The in curve turned half round: QuadIn at 0.25 becomes 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Easing family, float t, bool isHalf) => 1f - In(family, 1f - t, isHalf);

    /// <param name="isHalf">The halves of an in-out curve swing wider, so that the whole overshoots as much as the others.</param>
    private static float In(Easing family, float t, bool isHalf) =>
        t is 0f or 1f
            ? t
            : family switch
            {
                Easing.QuadIn => t * t,
                Easing.CubicIn => t * t * t,
                Easing.QuartIn => t * t * t * t,
                Easing.QuintIn => t * t * t * t * t,
                Easing.SineIn => 1f - MathF.Cos(t * MathF.PI / 2f),
                Easing.ExpoIn => MathF.Pow(2f, 10f * (t - 1f)),
                Easing.CircIn => 1f - MathF.Sqrt(MathF.Max(1f - t * t, 0f)),
                Easing.ElasticIn => MathF.Pow(2f, 10f * (t - 1f))
                    * MathF.Cos((t - 1f) * MathF.Tau / (isHalf ? 0.45f : 0.3f)),
                Easing.BackIn => t * t * (t + (t - 1f) * 1.70158f * (isHalf ? 1.525f : 1f)),
                _ => 1f - BounceOut(1f - t),
            };

    /// <summary>
    /// Four parabolas of t * 2.75 that meet at 1; each has its lowest point at apex, with the value
    /// height. For t = 0.5, 1.375 falls in the second: 0.125 squared + 0.75 = 0.765625.
    /// </summary>
    private static float BounceOut(float t)
    {
        (float apex, float height) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float fromApex = t * 2.75f - apex;
        return fromApex * fromApex + height;
    }
}
