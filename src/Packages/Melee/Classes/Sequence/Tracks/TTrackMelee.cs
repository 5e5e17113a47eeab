namespace Zorvane.Runtime.Melee;

/// <summary>A track of one clip, or of none once it is written as <c>[]</c>.</summary>
public abstract class TTrackMelee<TClip>(TClip clip) : TimelineTrack<TClip>(clip)
    where TClip : TimelineClip
{
    protected sealed override int MaximumClips => 1;

    /// <summary>The look of a track whose one point ends a stretch that begins with the skill.</summary>
    protected static TrackPresentation PresentPoint(Icon icon) =>
        new()
        {
            IsRange = false,
            HasInspector = false,
            Clip = icon.Color,
            SelectedClip = icon.Color,
            ClipIcon = icon,
            Left = new TrackConnection(icon.Color),
        };
}
