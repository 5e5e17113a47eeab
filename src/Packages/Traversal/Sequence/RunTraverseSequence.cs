/*
 * Runs the sequence on pooled copies, since a TraverseSequence keeps the state of its run in its
 * own fields. Run picks a runner, plays its copy and puts the runner back.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>Plays copies of an authored sequence, so that any number of characters can share one motion.</summary>
[Unwrapped]
public sealed class RunTraverseSequence : PooledRunner<TraverseSequence>
{
    public const int PREWARM_COUNTER = 3;

    [Authored]
    private TraverseSequence m_Sequence = new();

    public override TraverseSequence Value => m_Sequence;

    /// <summary>
    /// Reads the authored sequence, not the copies that are playing.
    /// </summary>
    public T? GetTrack<T>()
        where T : TimelineTrack => m_Sequence.GetTrack<T>();

    public async Operation Run(
        string name,
        TimeMode time,
        float speed,
        float duration,
        AnimationClip? animation,
        ICancellationToken? token,
        SelfTargetPair pair
    )
    {
        // Without a runner the call ends at once and nothing plays.
        if (Pick(new RunnerConfiguration(name, token), PREWARM_COUNTER) is not { } runner)
            return;
        try
        {
            await runner.Value.Run(time, speed, duration, animation, runner.Configuration.Token, pair);
        }
        finally
        {
            // In a finally block, so a run that throws still returns its runner.
            Restore(runner);
        }
    }

    protected override Runner<TraverseSequence> CreateRunner(TraverseSequence copy) => new RunnerTraverseSequence(copy);
}
