/*
 * Holds the sequence's gravity clip, with a default one if none is given.
 */
namespace Zorvane.Runtime.Traversal;

public sealed class TrackTraverseGravity(ClipTraverseGravity clip)
    : TTrackTraverse<ClipTraverseGravity>(clip, ThemeColor.Green)
{
    public TrackTraverseGravity()
        : this(new ClipTraverseGravity()) { }
}
