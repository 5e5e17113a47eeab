/*
 * Closes OutputProperty over Color; without a target it reads as the type's default.
 */
namespace Zorvane.Runtime.Common;

public sealed class ColorOutput(ValueTarget<Color>? target) : OutputProperty<Color>(target)
{
    public ColorOutput()
        : this(null) { }
}
