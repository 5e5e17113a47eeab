namespace Zorvane.Runtime.Melee;

/// <summary>The point after which root motion may turn the body.</summary>
public sealed class ClipMeleeRootMotionRotation(float start) : TimelineClip(start, 0f)
{
    public ClipMeleeRootMotionRotation()
        : this(DEFAULT_FRACTION) { }
}
