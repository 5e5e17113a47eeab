/*
 * Closes OutputProperty over bool; without a target it reads as false.
 */
namespace Zorvane.Runtime.Common;

public sealed class BoolOutput(ValueTarget<bool>? target) : OutputProperty<bool>(target)
{
    public BoolOutput()
        : this(null) { }
}
