/*
 * Mirrors MeleePhase bit for bit, so None is bit 1, not an empty mask.
 */
namespace Zorvane.Runtime.Melee;

[Flags]
public enum MeleePhaseMask
{
    None = MeleePhase.None,
    Reaction = MeleePhase.Reaction,
    Charge = MeleePhase.Charge,
    Anticipation = MeleePhase.Anticipation,
    Strike = MeleePhase.Strike,
    Recovery = MeleePhase.Recovery,
}
