/*
 * Reads a flag from a source, with a constant false as the default.
 */
namespace Zorvane.Runtime.Common;

public sealed class BoolProperty(ValueSource<bool>? source) : Property<bool>(source)
{
    public BoolProperty()
        : this(false) { }

    public BoolProperty(bool constant)
        : this(new GetConstant<bool>(constant)) { }
}
