/*
 * Shows one clip that divides a skill into its phases, as three connections: thin blue before it,
 * full green within it and thin yellow after it.
 */
namespace Zorvane.Runtime.Melee;

public sealed class TrackMeleePhases(ClipMeleePhases clip) : TTrackMelee<ClipMeleePhases>(clip)
{
    public TrackMeleePhases()
        : this(new ClipMeleePhases()) { }

    public override TrackPresentation Presentation =>
        new()
        {
            HasInspector = false,
            SelectedClip = Color.White,
            Left = new TrackConnection(ThemeColor.Blue.ToColor(), IsThin: true),
            Middle = new TrackConnection(ThemeColor.Green.ToColor()),
            Right = new TrackConnection(ThemeColor.Yellow.ToColor(), IsThin: true),
        };
}
