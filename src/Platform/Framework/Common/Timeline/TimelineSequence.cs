namespace Zorvane.Runtime.Common;

/// <summary>Plays its tracks' clips over a duration. A playing sequence holds state, so run shared ones through a pooled runner.</summary>
public abstract class TimelineSequence
{
    private int m_Run;

    /// <summary>In the order in which they update.</summary>
    public abstract IReadOnlyList<TimelineTrack> Tracks { get; }

    /// <summary>Seconds on <see cref="TimeMode"/>.</summary>
    public abstract float Duration { get; }

    public virtual TimeMode TimeMode => TimeMode.Game;

    /// <summary>Polled at every update.</summary>
    public virtual ICancellationToken? CancellationToken => null;

    /// <summary>For clips to read; it does not scale the sequence's clock.</summary>
    public float Speed { get; protected set; } = 1f;

    public bool IsPlaying { get; private set; }

    public T? GetTrack<T>()
        where T : TimelineTrack
    {
        for (int i = 0; i < Tracks.Count; i++)
        {
            if (Tracks[i] is T track)
                return track;
        }
        return null;
    }

    /// <summary>Where an authored fraction of the sequence really falls.</summary>
    public virtual float Dilate(float t) => t;

    /// <summary>Updates once inside the call and then once a frame. Ignored while the sequence plays.</summary>
    public async Operation Play(SelfTargetPair pair)
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        int run = ++m_Run;
        float startTime = TimeMode.Now();
        VisitClips(run, pair, 0f, static (clip, _, _, _, _) => clip.Rewind());

        try
        {
            while (run == m_Run && !EngineLoop.IsExiting && CancellationToken?.IsCancelled != true)
            {
                float t = Duration > 0f ? Scalars.Clamp01((TimeMode.Now() - startTime) / Duration) : 1f;
                VisitClips(
                    run,
                    pair,
                    t,
                    static (clip, sequence, track, pair, t) => clip.Advance(sequence, track, pair, t)
                );
                if (t >= 1f)
                    return;
                await TaskQueue.NextFrame();
            }
        }
        finally
        {
            // After a full run no clip is running, so this only reaches those that a token or a failure cut short.
            if (run == m_Run)
                Cancel(pair);
        }
    }

    /// <summary>Running clips get their cancel step, and the others never start.</summary>
    public void Cancel(SelfTargetPair pair)
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        VisitClips(++m_Run, pair, 0f, static (clip, _, track, pair, _) => clip.Cancel(track, pair));
    }

    /// <summary>Stops early when a clip's own step ends the run.</summary>
    private void VisitClips(
        int run,
        SelfTargetPair pair,
        float t,
        Action<TimelineClip, TimelineSequence, TimelineTrack, SelfTargetPair, float> visit
    )
    {
        for (int i = 0; i < Tracks.Count; i++)
        {
            TimelineTrack track = Tracks[i];
            for (int j = 0; j < track.Clips.Count && run == m_Run; j++)
            {
                if (track.Clips[j] is { } clip)
                    visit(clip, this, track, pair, t);
            }
        }
    }
}
