/*
 * Holds at most one motion-warping clip, started as a default one by the parameterless
 * constructor. Its purple connection moves 35% of the way to white when selected.
 */
namespace Zorvane.Runtime.Melee;

public sealed class TrackMeleeMotionWarping(ClipMeleeMotionWarping clip) : TTrackMelee<ClipMeleeMotionWarping>(clip)
{
    public TrackMeleeMotionWarping()
        : this(new ClipMeleeMotionWarping()) { }

    public override TrackPresentation Presentation =>
        new()
        {
            SelectedClip = Color.White,
            Middle = new TrackConnection(
                ThemeColor.Purple.ToColor(),
                Selected: Color.Lerp(ThemeColor.Purple.ToColor(), Color.White, 0.35f)
            ),
        };
}
