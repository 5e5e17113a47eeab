namespace Zorvane.Runtime.Common;

/// <summary>
/// A place that is worked out anew whenever it is asked for. A component that implements this, such as a marker,
/// decides the location of its scene object.
/// </summary>
public interface ILocationTracker
{
    /// <param name="visitor">The object that is to be placed there.</param>
    Vector3? PositionFor(SceneObject? visitor);

    /// <param name="visitor">The object that is to be placed there.</param>
    Quaternion? RotationFor(SceneObject? visitor);
}
