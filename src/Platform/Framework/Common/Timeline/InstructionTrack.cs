namespace Zorvane.Runtime.Common;

/// <summary>Runs a list at each of its clips' moments.</summary>
public sealed class InstructionTrack : TimelineTrack<InstructionClip>
{
    public override TrackPresentation Presentation => new() { IsRange = false };
}
