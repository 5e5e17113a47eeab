namespace Zorvane.Runtime.Melee;

/// <summary>Each phase's share of the whole.</summary>
public readonly record struct AttackRatio(float Anticipation, float Strike, float Recovery)
{
    /// <summary>How long the phases of a clip of this length last. A phase whose speed is not above 0 takes no time.</summary>
    public AttackDuration ToDuration(float length, AttackSpeed speed) =>
        new(
            Seconds(length * Anticipation, speed.Anticipation),
            Seconds(length * Strike, speed.Strike),
            Seconds(length * Recovery, speed.Recovery)
        );

    private static float Seconds(float clipSeconds, float speed) => speed > 0f ? clipSeconds / speed : 0f;
}
