/*
 * Closes OutputProperty over double; without a target it reads as 0.
 */
namespace Zorvane.Runtime.Common;

public sealed class NumberOutput(ValueTarget<double>? target) : OutputProperty<double>(target)
{
    public NumberOutput()
        : this(null) { }
}
