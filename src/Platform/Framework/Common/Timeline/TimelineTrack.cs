namespace Zorvane.Runtime.Common;

public abstract class TimelineTrack
{
    public abstract IReadOnlyList<TimelineClip> Clips { get; }

    /// <summary>How a sequence editor should show and edit the track; it has no effect on play.</summary>
    public virtual TrackPresentation Presentation => new();
}

/// <summary>A track of one kind of clip, written as its list of clips, as its only clip, or as [] for none.</summary>
[Unwrapped]
public abstract class TimelineTrack<TClip>(params TClip[] clips) : TimelineTrack, IAfterLoad
    where TClip : TimelineClip
{
    [Authored]
    private TClip[] m_Clips = clips;

    public sealed override IReadOnlyList<TimelineClip> Clips => m_Clips;

    /// <summary>The first clip; null when the track is empty.</summary>
    public TClip? Clip => m_Clips.Length > 0 ? m_Clips[0] : null;

    /// <summary>Content that writes more is rejected.</summary>
    protected virtual int MaximumClips => int.MaxValue;

    void IAfterLoad.OnAfterLoad()
    {
        if (m_Clips.Length > MaximumClips)
            throw new ContentException($"This track holds at most {MaximumClips} clip.");
    }
}
