/*
 * Gives the traversal tracks a common look, drawn from one theme colour, and limits them to one
 * clip.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>A track of at most one range.</summary>
public abstract class TTrackTraverse<TClip>(TClip clip, ThemeColor color) : TimelineTrack<TClip>(clip)
    where TClip : TimelineClip
{
    /// <summary>
    /// Share of the way to white: 0.3 keeps 70% of the track's colour.
    /// </summary>
    private const float SELECTED_LIGHTENING = 0.3f;

    public override TrackPresentation Presentation =>
        new()
        {
            Middle = new TrackConnection(
                color.ToColor(),
                Selected: Color.Lerp(color.ToColor(), Color.White, SELECTED_LIGHTENING)
            ),
        };

    protected sealed override int MaximumClips => 1;
}
