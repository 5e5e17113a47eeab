/*
 * Closes OutputProperty over SceneObject; without a target it reads as null.
 */
namespace Zorvane.Runtime.Common;

public sealed class SceneObjectOutput(ValueTarget<SceneObject>? target) : OutputProperty<SceneObject>(target)
{
    public SceneObjectOutput()
        : this(null) { }
}
