/*
 * Plays small timelines and checks which notices their clips get, and in which order. Each test
 * clip writes its notices into the shared list m_Steps, which is joined to one line and compared.
 * The world moves in frames of 0.25 seconds, so a clip's times decide which frames it meets.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class TimelineTests : IDisposable
{
    private readonly TestWorld m_World = new() { FrameTime = 0.25 };
    private readonly List<string> m_Steps = [];

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The first clip spans 0.25 to 0.75 and meets the frames at 0, half and full progress. The
    /// second, from 0.3 to 0.4, fits between two frames and gets its start, last update and
    /// completion together. In the third the sequence has no length, yet its clip is played out.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25f, 0.5f, "start 0 0.5 1 complete")]
    [InlineData(1f, 0.3f, 0.1f, "start 1 complete")]
    [InlineData(0f, 0.3f, 0.3f, "start 1 complete")]
    public void A_clip_gets_a_last_update_at_its_end_even_when_it_falls_between_two_frames(
        float seconds,
        float start,
        float duration,
        string expected
    )
    {
        m_World.Await(
            new Sequence(seconds, new Clip(m_Steps, start, duration)).Play(new SelfTargetPair(new SceneObject("Self")))
        );
        Assert.Equal(expected, string.Join(' ', m_Steps));
    }

    [Fact]
    public void Cancelling_reaches_running_clips_only_and_the_next_play_starts_clean()
    {
        Sequence sequence = new(1f, new Clip(m_Steps, 0f, 0.5f), new Clip(m_Steps, 0.75f, 0f));
        SelfTargetPair pair = new(new SceneObject("Self"));
        Task cancelled = sequence.Play(pair);
        // Cancelled in the frame it was started: the first clip is running, while the one at 0.75
        // has not begun and hears nothing.
        sequence.Cancel(pair);
        Assert.Equal("start 0 cancel", string.Join(' ', m_Steps));

        m_Steps.Clear();
        m_World.Await(sequence.Play(pair));

        // The cancelled play's task ends as a success, so whoever awaits it sees no exception.
        Assert.True(cancelled.IsCompletedSuccessfully);
        Assert.Equal("start 0 0.5 1 complete start 1 complete", string.Join(' ', m_Steps));
    }

    private sealed class Sequence(float seconds, params Clip[] clips) : TimelineSequence
    {
        public override IReadOnlyList<TimelineTrack> Tracks { get; } = [new Track(clips)];

        public override float Duration => seconds;
    }

    private sealed class Track(Clip[] clips) : TimelineTrack<Clip>(clips);

    private sealed class Clip(List<string> steps, float start, float duration) : TimelineClip(start, duration)
    {
        protected override void OnStart(TimelineTrack track, SelfTargetPair pair) => steps.Add("start");

        /// <summary>
        /// A float prints its shortest exact form, so "1" in an expected line means progress of
        /// exactly 1.
        /// </summary>
        protected override void OnUpdate(TimelineTrack track, SelfTargetPair pair, float t) => steps.Add($"{t}");

        protected override void OnComplete(TimelineTrack track, SelfTargetPair pair) => steps.Add("complete");

        protected override void OnCancel(TimelineTrack track, SelfTargetPair pair) => steps.Add("cancel");
    }
}
