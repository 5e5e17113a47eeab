namespace Zorvane.Runtime.Common;

/// <summary>A direction or an offset, not necessarily of unit length.</summary>
public sealed class DirectionProperty(ValueSource<Vector3>? source) : Property<Vector3>(source)
{
    public DirectionProperty()
        : this(Vector3.Zero) { }

    public DirectionProperty(Vector3 constant)
        : this(new GetConstant<Vector3>(constant)) { }
}
