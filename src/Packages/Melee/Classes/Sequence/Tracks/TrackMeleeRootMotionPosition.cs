/*
 * Marks the root-motion position point with a yellow icon. The base class's PresentPoint joins it
 * leftwards to the skill's start.
 */
namespace Zorvane.Runtime.Melee;

public sealed class TrackMeleeRootMotionPosition(ClipMeleeRootMotionPosition clip)
    : TTrackMelee<ClipMeleeRootMotionPosition>(clip)
{
    public const ThemeColor HANDLE_COLOR = ThemeColor.Yellow;

    public TrackMeleeRootMotionPosition()
        : this(new ClipMeleeRootMotionPosition()) { }

    public override TrackPresentation Presentation => PresentPoint(new IconMeleeSequenceClipPosition(HANDLE_COLOR));
}
