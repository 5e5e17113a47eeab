/*
 * Stores a string through a chosen target, or through none by default.
 */
namespace Zorvane.Runtime.Common;

public sealed class TextOutput(ValueTarget<string>? target) : OutputProperty<string>(target)
{
    public TextOutput()
        : this(null) { }
}
