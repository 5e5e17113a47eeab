/*
 * Holds a target to write a weapon to, initially null.
 */
namespace Zorvane.Runtime.Characters;

public sealed class WeaponOutput(ValueTarget<Weapon>? target) : OutputProperty<Weapon>(target)
{
    public WeaponOutput()
        : this(null) { }
}
