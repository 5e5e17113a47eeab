/*
 * Groups immediate melee instructions under one base, adding no behaviour.
 */
namespace Zorvane.Runtime.Melee;

[Version(0, 0, 1)]
[Keywords("Melee", "Combat")]
public abstract class TInstructionMelee : ImmediateCharacterInstruction;
