using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>
/// The pose at any time between a clip's keys. Slow and exact: it runs only while a clip is baked, and so, like the
/// solver of its limbs, it is compiled optimised from the first call; a level's clips take a fifth of its load.
/// </summary>
internal sealed class KeyTrack
{
    private readonly List<KeyFrame> m_Frames;
    private readonly ClipTiming m_Timing;

    public KeyTrack(KeyPose[] keys, PoseLibrary? library, ClipTiming timing)
    {
        m_Timing = timing;
        m_Frames = KeyResolver.Resolve(keys, library, timing);
        if (!timing.IsLooping || timing.Length == 0f)
            return;

        // The rounds before and after give the seam the same smoothness as any other key.
        KeyFrame[] round = [.. m_Frames];
        RootMotion lap = round[^1].Root;
        m_Frames.InsertRange(
            0,
            round.Select(key => key.Repeated(key.Time - timing.Length, lap.Until(key.Root), timing))
        );
        m_Frames.AddRange(round.Select(key => key.Repeated(key.Time + timing.Length, lap.Then(key.Root), timing)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Pose Pose, RootMotion Root) Evaluate(float time)
    {
        int index = m_Frames.FindLastIndex(key => key.Time <= time);
        KeyFrame from = m_Frames[index];
        KeyFrame to = m_Frames[Math.Min(index + 1, m_Frames.Count - 1)];
        float progress = from == to ? 0f : (time - from.Time) / (to.Time - from.Time);
        Vector4 shares = to.Ease is { } ease ? EasedShares(ease.Evaluate(progress)) : Hermite.Basis(progress);

        KeyFrame blend = Interpolate(index, from, to, shares);
        RootMotion root = m_Timing.WithTravel(blend.Root, time);
        Pose pose = blend.PoseFromAngles();
        for (int limb = 0; limb < Limb.All.Length; limb++)
        {
            float placed =
                (from.Placements[limb] is null ? 0f : shares.X) + (to.Placements[limb] is null ? 0f : shares.Z);
            if (placed <= 0f)
                continue;

            Pose solved = pose;
            LimbSolver.Place(ref solved, limb, blend, from.FollowsGround(limb) && to.FollowsGround(limb) ? root : null);
            for (Bone bone = Limb.All[limb].Upper; bone <= Limb.All[limb].End; bone++)
                pose.Joints[(int)bone] = Quaternion.Slerp(pose.Joints[(int)bone], solved.Joints[(int)bone], placed);
        }

        return (pose, root);
    }

    private static Vector4 EasedShares(float progress) => new(1f - progress, 0f, progress, 0f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private KeyFrame Interpolate(int index, KeyFrame from, KeyFrame to, Vector4 shares)
    {
        var blend = new KeyFrame(from.Time);
        float span = to.Time - from.Time;
        for (int channel = 0; channel < blend.Channels.Length; channel++)
        {
            Vector4 start = (from.Uses(channel) ? from : to).Channels[channel];
            Vector4 end = (to.Uses(channel) ? to : from).Channels[channel];
            Vector4 slopes = Slope(index, channel) * shares.Y + Slope(index + 1, channel) * shares.W;
            blend.Channels[channel] = start + (end - start) * shares.Z + slopes * span;
        }

        return blend;
    }

    /// <summary>
    /// The harmonic mean of the slopes on both sides of a key, and 0 where the value rests or turns round. It never
    /// overshoots, so a held value stays exactly held and a foot never dips through the ground.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Slope(int index, int channel)
    {
        if (index == 0 || index >= m_Frames.Count - 1)
            return Vector4.Zero;

        (KeyFrame before, KeyFrame key, KeyFrame after) = (m_Frames[index - 1], m_Frames[index], m_Frames[index + 1]);
        if (!before.Uses(channel) || !key.Uses(channel) || !after.Uses(channel))
            return Vector4.Zero;

        Vector4 arriving = (key.Channels[channel] - before.Channels[channel]) / (key.Time - before.Time);
        Vector4 leaving = (after.Channels[channel] - key.Channels[channel]) / (after.Time - key.Time);
        Vector4 product = arriving * leaving;
        return Vector4.ConditionalSelect(
            Vector4.GreaterThan(product, Vector4.Zero),
            2f * product / (arriving + leaving),
            Vector4.Zero
        );
    }
}
