namespace Zorvane.Runtime.Melee;

/// <summary>The point after which root motion may move the body.</summary>
public sealed class ClipMeleeRootMotionPosition(float start) : TimelineClip(start, 0f)
{
    public ClipMeleeRootMotionPosition()
        : this(DEFAULT_FRACTION) { }
}
