namespace Zorvane.Runtime.Common;

/// <summary>A point in the world. It takes the same sources as a direction.</summary>
public sealed class PositionProperty(ValueSource<Vector3>? source) : Property<Vector3>(source)
{
    public PositionProperty()
        : this(Vector3.Zero) { }

    public PositionProperty(Vector3 constant)
        : this(new GetConstant<Vector3>(constant)) { }
}
