/*
 * Holds the clip that warps rotation; the base types supply its icon, colours and clip limit.
 */
namespace Zorvane.Runtime.Traversal;

public sealed class TrackTraverseMotionWarpingRotation(ClipTraverseMotionWarpingRotation clip)
    : TrackTraverseMotionWarpingBase<ClipTraverseMotionWarpingRotation>(clip, ThemeColor.Yellow)
{
    public TrackTraverseMotionWarpingRotation()
        : this(new ClipTraverseMotionWarpingRotation()) { }
}
