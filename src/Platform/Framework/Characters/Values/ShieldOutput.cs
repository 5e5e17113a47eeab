/*
 * Holds a target to write a shield to, initially null.
 */
namespace Zorvane.Runtime.Characters;

public sealed class ShieldOutput(ValueTarget<IShield>? target) : OutputProperty<IShield>(target)
{
    public ShieldOutput()
        : this(null) { }
}
