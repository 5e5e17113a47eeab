namespace Zorvane.Engine;

/// <summary>A pose baked over part of a clip, so that one set of gaits serves whatever the hands carry.</summary>
public sealed class HeldPose : DataAsset
{
    /// <summary>Only its first pose is used.</summary>
    [Authored]
    private AnimationClip? m_Clip;

    [Authored]
    private BodyMask? m_Mask;

    /// <summary>Below 1, some of the motion beneath shows through.</summary>
    [Authored]
    private float m_Weight = 1f;

    internal void ApplyTo(Span<Pose> samples)
    {
        if (m_Clip is null)
            throw new ContentException("A held pose needs a \"clip\".");

        m_Clip.Sample(0f, out Pose held);
        foreach (ref Pose sample in samples)
            sample.BlendTowards(held, m_Weight, m_Mask);
    }
}
