namespace Zorvane.Engine;

/// <summary>Plays one clip, on the spot, on a figure that is scenery rather than a character.</summary>
[Requires(typeof(Skeleton))]
public sealed class ClipPlayer : Component
{
    [Authored]
    private AnimationClip? m_Clip;

    [Authored]
    private float m_Speed = 1f;

    /// <summary>Seconds into the clip.</summary>
    [Authored]
    private float m_Time;

    protected override void OnUpdate()
    {
        if (m_Clip is null)
            return;

        m_Time += FrameClock.DeltaTime * m_Speed;
        m_Clip.Sample(m_Time, out Pose pose);
        SceneObject.Get<Skeleton>()?.Apply(pose);
    }
}
