/*
 * Stores a vector through a chosen target, or through none by default.
 */
namespace Zorvane.Runtime.Common;

public sealed class Vector3Output(ValueTarget<Vector3>? target) : OutputProperty<Vector3>(target)
{
    public Vector3Output()
        : this(null) { }
}
