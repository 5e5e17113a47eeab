namespace Zorvane.Runtime.Melee;

/// <summary>The strike. What lies before it is anticipation, and what lies after it recovery.</summary>
public sealed class ClipMeleePhases(float start, float duration) : TimelineClip(start, duration)
{
    public ClipMeleePhases()
        : this(0.3f, 0.3f) { }

    public override float MinDuration => 0.01f;
}
