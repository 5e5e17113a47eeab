namespace Zorvane.Runtime.Melee;

/// <summary>What a fighter is doing. The values are bits, so that a <see cref="MeleePhaseMask"/> can hold several.</summary>
public enum MeleePhase
{
    None = 1,
    Reaction = 2,
    Charge = 4,
    Anticipation = 8,
    Strike = 16,
    Recovery = 32,
}
