namespace Zorvane.Engine;

/// <summary>
/// Blends move clips by heading and speed. All run on one shared phase, which advances by the ground covered rather
/// than by time; that is what keeps a planted foot still.
/// </summary>
internal sealed class MoveBlend
{
    // Two gaits are mixed only in the middle of the gap between their speeds: a pure gait played faster or slower
    // plants its feet exactly, and a mix of two only roughly.
    private const float MIXED_SHARE_OF_GAP = 0.3f;

    // Below this share of the slowest gait's speed the steps grow shorter instead of slower.
    private const float FULL_STRIDE_SHARE = 0.35f;

    private const float NEGLIGIBLE_WEIGHT = 0.005f;

    private readonly (float Heading, Vector2 Direction, Gait[] Gaits)[] m_Spokes;

    public MoveBlend(IEnumerable<ClipSlot> moves) =>
        m_Spokes = [
            .. moves
                .Where(slot => slot.Clip!.Length > 0f)
                .GroupBy(
                    slot => Wrap(slot.Heading),
                    slot => new Gait(slot.Clip!, slot.Clip!.TotalMotion.Translation.Length())
                )
                .OrderBy(spoke => spoke.Key)
                .Select(spoke => (spoke.Key, DirectionOf(spoke.Key), spoke.OrderBy(gait => gait.Speed).ToArray())),
        ];

    /// <summary>Chooses up to four clips with weights that add up to 1, or to less when idling takes the rest.</summary>
    /// <returns>Cycles a second.</returns>
    public float Choose(float heading, float speed, List<(AnimationClip Clip, float Weight)> chosen)
    {
        chosen.Clear();
        if (m_Spokes.Length == 0 || speed < 0.01f)
            return 0f;

        heading = Wrap(heading);
        int next = 0;
        while (next < m_Spokes.Length && m_Spokes[next].Heading <= heading)
            next++;

        var first = m_Spokes[(next + m_Spokes.Length - 1) % m_Spokes.Length];
        var second = m_Spokes[next % m_Spokes.Length];
        var firstMix = MixGaits(first.Gaits, speed);
        var secondMix = MixGaits(second.Gaits, speed);
        float share = SecondShare(
            Wrap(heading - first.Heading),
            Wrap(second.Heading - heading),
            firstMix.Stride,
            secondMix.Stride
        );

        float slowest = float.Lerp(first.Gaits[0].Speed, second.Gaits[0].Speed, share);
        float moving = slowest > 0f ? MathF.Min(speed / (slowest * FULL_STRIDE_SHARE), 1f) : MathF.Min(speed * 2f, 1f);
        Add(chosen, firstMix, (1f - share) * moving);
        Add(chosen, secondMix, share * moving);

        float stride = Vector2
            .Lerp(first.Direction * firstMix.Stride, second.Direction * secondMix.Stride, share)
            .Length();
        return stride > 0.01f ? speed / (stride * moving) : 1f / firstMix.Slower.Clip.Length;
    }

    private static float Wrap(float degrees) => Scalars.Wrap(degrees, 360f);

    private static Vector2 DirectionOf(float heading) => new(float.SinPi(heading / 180f), float.CosPi(heading / 180f));

    /// <summary>The share of the second spoke at which the two strides add up to the wanted heading.</summary>
    private static float SecondShare(float pastFirst, float beforeSecond, float firstStride, float secondStride)
    {
        // Spokes that are opposed, as on a ladder, cannot be added up to anything in between.
        if (pastFirst + beforeSecond is 0f or >= 179f)
            return pastFirst <= beforeSecond ? 0f : 1f;
        if (firstStride <= 0f || secondStride <= 0f)
            return pastFirst / (pastFirst + beforeSecond);

        float second = float.SinPi(pastFirst / 180f) / secondStride;
        return second / (second + float.SinPi(beforeSecond / 180f) / firstStride);
    }

    private static GaitMix MixGaits(Gait[] gaits, float speed)
    {
        int faster = Math.Min(1, gaits.Length - 1);
        while (faster < gaits.Length - 1 && gaits[faster].Speed < speed)
            faster++;

        Gait slower = gaits[Math.Max(faster - 1, 0)];
        float gap = gaits[faster].Speed - slower.Speed;
        float share = gap > 0f ? ((speed - slower.Speed) / gap - 0.5f) / MIXED_SHARE_OF_GAP + 0.5f : 0f;
        return new GaitMix(slower, gaits[faster], Math.Clamp(share, 0f, 1f));
    }

    private static void Add(List<(AnimationClip Clip, float Weight)> chosen, GaitMix mix, float weight)
    {
        if (weight * (1f - mix.FasterShare) > NEGLIGIBLE_WEIGHT)
            chosen.Add((mix.Slower.Clip, weight * (1f - mix.FasterShare)));
        if (weight * mix.FasterShare > NEGLIGIBLE_WEIGHT)
            chosen.Add((mix.Faster.Clip, weight * mix.FasterShare));
    }

    private readonly record struct GaitMix(Gait Slower, Gait Faster, float FasterShare)
    {
        public float Stride => float.Lerp(Slower.Stride, Faster.Stride, FasterShare);
    }
}
