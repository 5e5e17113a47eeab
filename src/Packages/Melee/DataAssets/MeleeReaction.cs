/*
 * Adds nothing to HitReaction but a menu entry of its own.
 */
namespace Zorvane.Runtime.Melee;

[AssetMenu("Zorvane/Melee/Reaction", "Reaction (Melee)", Order = 50)]
public sealed class MeleeReaction : HitReaction;
