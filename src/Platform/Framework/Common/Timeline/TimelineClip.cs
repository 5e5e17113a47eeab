namespace Zorvane.Runtime.Common;

/// <summary>A point or a stretch of a sequence. Its start and duration are fractions of the whole.</summary>
public abstract class TimelineClip : IAfterLoad, IBeforeSave
{
    public const float DEFAULT_FRACTION = 0.3f;

    private Stage m_Stage;

    protected TimelineClip(float start = DEFAULT_FRACTION, float duration = DEFAULT_FRACTION)
    {
        Start = start;
        Duration = duration;
    }

    private enum Stage
    {
        Waiting,
        Running,
        Over,
    }

    [Authored, ShortForm]
    public float Start { get; private set; }

    [Authored]
    public float Duration { get; private set; }

    public float End => Start + Duration;

    public virtual float MinDuration => 0f;

    void IAfterLoad.OnAfterLoad() => ClampToSequence();

    void IBeforeSave.OnBeforeSave() => ClampToSequence();

    protected virtual void OnStart(TimelineTrack track, SelfTargetPair pair) { }

    /// <param name="t">0 at the clip's start and 1 at its end. A clip that completes always has a last update at 1.</param>
    protected virtual void OnUpdate(TimelineTrack track, SelfTargetPair pair, float t) { }

    protected virtual void OnComplete(TimelineTrack track, SelfTargetPair pair) { }

    protected virtual void OnCancel(TimelineTrack track, SelfTargetPair pair) { }

    internal void Rewind() => m_Stage = Stage.Waiting;

    internal void Advance(TimelineSequence sequence, TimelineTrack track, SelfTargetPair pair, float t)
    {
        // The sequence's end completes every clip, even one that rounding has put a hair beyond it.
        float start = MathF.Min(sequence.Dilate(Start), 1f);
        if (m_Stage == Stage.Waiting && t >= start)
        {
            m_Stage = Stage.Running;
            OnStart(track, pair);
        }
        if (m_Stage != Stage.Running)
            return;

        float end = MathF.Min(sequence.Dilate(End), 1f);
        OnUpdate(track, pair, t >= end ? 1f : (t - start) / (end - start));
        if (t < end || m_Stage != Stage.Running)
            return;
        m_Stage = Stage.Over;
        OnComplete(track, pair);
    }

    internal void Cancel(TimelineTrack track, SelfTargetPair pair)
    {
        bool wasRunning = m_Stage == Stage.Running;
        m_Stage = Stage.Over;
        if (wasRunning)
            OnCancel(track, pair);
    }

    private void ClampToSequence()
    {
        Start = Scalars.Clamp01(Start);
        Duration = Scalars.Clamp(Duration, MinDuration, MathF.Max(MinDuration, 1f - Start));
    }
}
