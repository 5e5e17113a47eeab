/*
 * Reads a colour from a source, with a constant opaque or plain Color.White as default.
 */
namespace Zorvane.Runtime.Common;

public sealed class ColorProperty(ValueSource<Color>? source) : Property<Color>(source)
{
    public ColorProperty()
        : this(Color.White) { }

    public ColorProperty(Color constant)
        : this(new GetConstant<Color>(constant)) { }
}
