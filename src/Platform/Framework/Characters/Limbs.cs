/*
 * Gives each limb its own bit, so Arms is 3, Legs 12 and All 15.
 */
namespace Zorvane.Runtime.Characters;

[Flags]
public enum Limbs
{
    None = 0,
    LeftArm = 1,
    RightArm = 2,
    LeftLeg = 4,
    RightLeg = 8,
    Arms = LeftArm | RightArm,
    Legs = LeftLeg | RightLeg,
    All = Arms | Legs,
}
