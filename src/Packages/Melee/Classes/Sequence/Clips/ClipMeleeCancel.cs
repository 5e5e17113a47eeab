namespace Zorvane.Runtime.Melee;

/// <summary>The span in which the skill can be neither cancelled nor chained from.</summary>
public sealed class ClipMeleeCancel(float start, float duration = 0f) : TimelineClip(start, duration)
{
    public ClipMeleeCancel()
        : this(0.20000002f, 0.5f) { }
}
