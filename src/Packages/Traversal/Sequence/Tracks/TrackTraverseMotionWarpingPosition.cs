/*
 * Holds the clip that warps position; the base types supply its icon, colours and clip limit.
 */
namespace Zorvane.Runtime.Traversal;

public sealed class TrackTraverseMotionWarpingPosition(ClipTraverseMotionWarpingPosition clip)
    : TrackTraverseMotionWarpingBase<ClipTraverseMotionWarpingPosition>(clip, ThemeColor.Purple)
{
    public TrackTraverseMotionWarpingPosition()
        : this(new ClipTraverseMotionWarpingPosition()) { }
}
