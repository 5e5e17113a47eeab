/*
 * Shows where a skill can be cancelled as a single red icon with a thin red connection in the
 * middle and no inspector. The parameterless constructor starts the track with a default clip.
 */
namespace Zorvane.Runtime.Melee;

public sealed class TrackMeleeCancel(ClipMeleeCancel clip) : TTrackMelee<ClipMeleeCancel>(clip)
{
    public const ThemeColor HANDLE_COLOR = ThemeColor.Red;

    public TrackMeleeCancel()
        : this(new ClipMeleeCancel()) { }

    public override TrackPresentation Presentation =>
        new()
        {
            HasInspector = false,
            Clip = HANDLE_COLOR.ToColor(),
            SelectedClip = HANDLE_COLOR.ToColor(),
            ClipIcon = new IconMeleeSequenceClipCancel(HANDLE_COLOR),
            Middle = new TrackConnection(HANDLE_COLOR.ToColor(), IsThin: true),
        };
}
