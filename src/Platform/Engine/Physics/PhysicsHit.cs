namespace Zorvane.Engine;

/// <summary>What a ray or a sweep met.</summary>
/// <param name="Distance">Metres travelled before the touch.</param>
/// <param name="Point">The touch, on the collider's surface.</param>
/// <param name="Normal">The unit direction out of the collider there.</param>
public readonly record struct PhysicsHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    internal PhysicsHit(Collider collider, in SurfaceHit hit)
        : this(collider, hit.Distance, hit.Point, hit.Normal) { }

    public SceneObject SceneObject => Collider.SceneObject;
}
