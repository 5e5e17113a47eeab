namespace Zorvane.Runtime.Characters;

/// <summary>The reaction that a request started.</summary>
/// <param name="Length">Of the clip, in seconds at speed 1.</param>
/// <param name="CancelTime">Seconds from the start until the reaction may be cancelled.</param>
/// <param name="Gravity">The factor on gravity that the reaction asks for.</param>
/// <param name="Reaction">The asset that played; none when nothing did.</param>
public readonly record struct ReactionResult(
    float Length,
    float Speed,
    float CancelTime,
    float Gravity,
    HitReaction? Reaction
)
{
    public static ReactionResult None => new(0f, 1f, 0f, 1f, null);
}
