namespace Zorvane.Engine;

/// <summary>
/// A motion of a figure, written as a few key poses or derived from another clip. It is baked to even samples when it
/// loads, so playing it costs one blend of two poses however it was written.
/// </summary>
public sealed class AnimationClip : DataAsset, IAfterLoad
{
    private const float SAMPLES_PER_SECOND = 120f;
    private const float MAXIMUM_LENGTH = 60f;

    [Authored]
    private KeyPose[] m_Keys = [];

    [Authored]
    private PoseLibrary? m_Poses;

    /// <summary>Seconds; the time of the last key when left out.</summary>
    [Authored]
    private float m_Length;

    /// <summary>Whether the last key leads back into the first.</summary>
    [Authored]
    private bool m_Loop;

    /// <summary>Whether the keys give only the first half of a loop, whose second half is their mirror image.</summary>
    [Authored]
    private bool m_Symmetric;

    /// <summary>Metres that the origin moves at an even pace over the whole clip, on top of the keys' own root.</summary>
    [Authored]
    private Vector3 m_Travel;

    /// <summary>A clip to take the motion from, in place of keys.</summary>
    [Authored]
    private AnimationClip? m_Source;

    [Authored]
    private bool m_Mirror;

    [Authored]
    private bool m_Reverse;

    [Authored]
    private HeldPose? m_Hold;

    private Pose[] m_Samples = [Pose.Rest, Pose.Rest];
    private RootMotion[] m_Roots = new RootMotion[2];
    private bool m_IsBaked;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; private set; }

    /// <inheritdoc cref="ClipTable.Of"/>
    internal ClipTable? TableOfItsOwn { get; set; }

    /// <summary>Whether time wraps round; any other clip holds its last pose.</summary>
    public bool IsLooping { get; private set; }

    /// <summary>The move of the origin over one whole play.</summary>
    public RootMotion TotalMotion => m_Roots[0].Until(m_Roots[^1]);

    public void Sample(float time, out Pose pose)
    {
        int index = FindSample(time - CompletedLoops(time) * Length, out float progress);
        pose = m_Samples[index];
        pose.MixJoints(m_Samples[index + 1], progress);
    }

    /// <summary>The move of the origin from one time to a later one, across any number of loops.</summary>
    public RootMotion MotionBetween(float from, float to)
    {
        float firstLoop = CompletedLoops(from);
        float lastLoop = CompletedLoops(to);
        RootMotion end = RootAt(to - lastLoop * Length);
        for (int loop = 0; loop < lastLoop - firstLoop; loop++)
            end = m_Roots[^1].Then(m_Roots[0].Until(end));

        return RootAt(from - firstLoop * Length).Until(end);
    }

    public void OnAfterLoad()
    {
        if (Array.Exists(m_Keys, key => key is null))
            throw new ContentException("A clip's key cannot be null.");

        if (m_Source is null)
            BakeKeys();
        else
            CopySource(m_Source);

        m_IsBaked = true;
        if (m_Mirror)
            Mirror();
        if (m_Reverse)
        {
            Array.Reverse(m_Samples);
            Array.Reverse(m_Roots);
        }

        m_Hold?.ApplyTo(m_Samples);
    }

    private float CompletedLoops(float time) => IsLooping && Length > 0f ? MathF.Floor(time / Length) : 0f;

    private int FindSample(float time, out float progress)
    {
        int intervals = m_Samples.Length - 1;
        float position = Length > 0f && time > 0f ? MathF.Min(time / Length, 1f) * intervals : 0f;
        int index = Math.Min((int)position, intervals - 1);
        progress = position - index;
        return index;
    }

    private RootMotion RootAt(float time)
    {
        int index = FindSample(time, out float progress);
        return RootMotion.Lerp(m_Roots[index], m_Roots[index + 1], progress);
    }

    private void BakeKeys()
    {
        IsLooping = m_Loop || m_Symmetric;
        Length = m_Length == 0f && m_Keys.Length > 0 ? m_Keys[^1].Time : m_Length;
        if (Length is not (>= 0f and <= MAXIMUM_LENGTH))
            throw new ContentException($"A clip's length must lie between 0 and {MAXIMUM_LENGTH} seconds.");

        var track = new KeyTrack(m_Keys, m_Poses, new ClipTiming(Length, IsLooping, m_Symmetric, m_Travel));

        // An even count, so that half a loop is a whole number of samples.
        int intervals = 2 * Math.Max(1, (int)MathF.Round(Length * SAMPLES_PER_SECOND / 2f));
        m_Samples = new Pose[intervals + 1];
        m_Roots = new RootMotion[intervals + 1];
        for (int index = 0; index <= intervals; index++)
            (m_Samples[index], m_Roots[index]) = track.Evaluate(Length * index / intervals);
    }

    private void CopySource(AnimationClip source)
    {
        if (m_Keys.Length > 0)
            throw new ContentException("A clip takes either keys or a source, not both.");
        if (!source.m_IsBaked)
            throw new ContentException("This clip is, in the end, its own source.");

        Length = m_Length > 0f ? m_Length : source.Length;
        IsLooping = source.IsLooping;
        m_Samples = [.. source.m_Samples];
        m_Roots = [.. source.m_Roots];
    }

    // A mirrored loop starts half way through, so that it leads with the same foot and blends with its siblings.
    private void Mirror()
    {
        int intervals = m_Samples.Length - 1;
        int start = IsLooping ? intervals / 2 : 0;
        var samples = new Pose[intervals + 1];
        var roots = new RootMotion[intervals + 1];
        for (int index = 0; index <= intervals; index++)
        {
            float from = Length * start / intervals;
            samples[index] = m_Samples[IsLooping ? (start + index) % intervals : index].Mirrored();
            roots[index] = MotionBetween(from, from + Length * index / intervals).Mirrored();
        }

        (m_Samples, m_Roots) = (samples, roots);
    }
}
