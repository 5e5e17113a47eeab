/*
 * Reads a rotation from a source; the default is the identity, not an all-zero quaternion.
 */
namespace Zorvane.Runtime.Common;

public sealed class RotationProperty(ValueSource<Quaternion>? source) : Property<Quaternion>(source)
{
    public RotationProperty()
        : this(Quaternion.Identity) { }

    public RotationProperty(Quaternion constant)
        : this(new GetConstant<Quaternion>(constant)) { }
}
