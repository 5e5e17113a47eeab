namespace Zorvane.Runtime.Common;

public sealed class InstructionClip() : TimelineClip(DEFAULT_FRACTION, 0f)
{
    // The pooled form, because a list that waits can outlast its sequence, whose runner is then used again.
    [Authored]
    private InstructionList m_Instructions = new();

    protected override void OnStart(TimelineTrack track, SelfTargetPair pair) => m_Instructions.Start(pair);
}
