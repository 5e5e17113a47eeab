namespace Zorvane.Runtime.Common;

/// <summary>Marks an authored point with a position and a rotation. Its location follows the object when that moves.</summary>
[OnePerObject]
[ComponentMenu("Zorvane/Characters/Marker")]
public sealed class Marker : Component, ILocationTracker
{
    public Location Location => new(this);

    public Vector3? PositionFor(SceneObject? visitor) => Transform.Position;

    public Quaternion? RotationFor(SceneObject? visitor) => Transform.Rotation;

    protected override void OnDrawDebug()
    {
        var color = new Color(1f, 1f, 0.3f, 1f);
        DebugDraw.Circle(Transform.Position, 0.3f, color);
        DebugDraw.Line(Transform.Position, Transform.Position + Transform.Forward * 0.6f, color);
    }
}
