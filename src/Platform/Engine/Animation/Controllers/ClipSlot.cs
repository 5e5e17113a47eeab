namespace Zorvane.Engine;

/// <summary>A place for one clip in an <see cref="AnimationController"/>.</summary>
public sealed record ClipSlot
{
    /// <summary>The name under which a <see cref="ClipOverrideSet"/> replaces the clip.</summary>
    [Authored]
    public string Name { get; set; } = "";

    [Authored]
    public SlotRole Role { get; set; }

    /// <summary>Degrees to the right of forwards, for moves, intents and dashes.</summary>
    [Authored]
    public float Heading { get; set; }

    [Authored]
    public AnimationClip? Clip { get; set; }
}
