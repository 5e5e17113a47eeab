/*
 * Saves the position, rotation and scale of an object, and applies them to its transform on
 * restoring.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Transform")]
[Category("Scene Objects/Transform")]
[Description("Remembers where the object is, which way it faces and how large it is")]
[Icon(typeof(IconAxes), ThemeColor.Green)]
public sealed class MemoryTransform : RememberedValue
{
    public override SaveToken GetToken(SceneObject target) => new TokenTransform(target.Transform);

    public override void OnRemember(SceneObject target, SaveToken? token)
    {
        if (token is not TokenTransform saved)
            return;
        // The pose is set in one call and the scale on its own, as SetPose takes no scale.
        target.Transform.SetPose(saved.Position, saved.Rotation);
        target.Transform.LocalScale = saved.LocalScale;
    }

    /// <summary>
    /// Reads the transform while being constructed and keeps no reference to it, so the token holds
    /// the values of that moment.
    /// </summary>
    private sealed class TokenTransform(Transform transform) : SaveToken
    {
        public Vector3 Position { get; } = transform.Position;
        public Quaternion Rotation { get; } = transform.Rotation;
        public Vector3 LocalScale { get; } = transform.LocalScale;
    }
}
