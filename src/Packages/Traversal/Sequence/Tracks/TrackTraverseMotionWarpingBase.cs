namespace Zorvane.Runtime.Traversal;

public abstract class TrackTraverseMotionWarpingBase<TClip>(TClip clip, ThemeColor color)
    : TTrackTraverse<TClip>(clip, color)
    where TClip : ClipTraverseMotionWarpingBase
{
    public sealed override TrackPresentation Presentation =>
        base.Presentation with
        {
            ClipIcon = new IconSequencerMotionWarp(Color.White),
        };

    /// <summary>The share of the clip that is shown as the way to A.</summary>
    public float TransitionRange => Clip is { Mode: WarpMode.FromPointToPoint } only ? only.TransitionIn : 0f;
}
