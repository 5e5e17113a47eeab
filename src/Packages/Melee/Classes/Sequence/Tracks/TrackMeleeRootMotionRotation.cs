/*
 * Marks the root-motion rotation point with a teal icon. The base class's PresentPoint joins it
 * leftwards to the skill's start.
 */
namespace Zorvane.Runtime.Melee;

public sealed class TrackMeleeRootMotionRotation(ClipMeleeRootMotionRotation clip)
    : TTrackMelee<ClipMeleeRootMotionRotation>(clip)
{
    public const ThemeColor HANDLE_COLOR = ThemeColor.Teal;

    public TrackMeleeRootMotionRotation()
        : this(new ClipMeleeRootMotionRotation()) { }

    public override TrackPresentation Presentation => PresentPoint(new IconMeleeSequenceClipRotation(HANDLE_COLOR));
}
