namespace Zorvane.Runtime.Common;

/// <summary>The look of a track. The three connections join its start, its clip's two ends and its end.</summary>
public sealed record TrackPresentation
{
    /// <summary>False for a track of single points.</summary>
    public bool IsRange { get; init; } = true;

    public bool AllowsRemoving { get; init; } = true;
    public bool HasInspector { get; init; } = true;
    public Color Clip { get; init; } = Color.White;
    public Color? SelectedClip { get; init; }
    public Icon? ClipIcon { get; init; }
    public TrackConnection? Left { get; init; }
    public TrackConnection? Middle { get; init; }
    public TrackConnection? Right { get; init; }
}

public readonly record struct TrackConnection(Color Color, bool IsThin = false, Color? Selected = null);
