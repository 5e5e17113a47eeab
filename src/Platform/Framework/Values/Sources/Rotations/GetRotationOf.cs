/*
 * Reads the rotation of one object, Self by default. Without an object the base gives the neutral
 * rotation.
 */
namespace Zorvane.Runtime.Common;

[ContentName("RotationOf")]
[Category("Objects/Rotation")]
[Description("The rotation of an object in the world")]
[Icon(typeof(IconRotation), ThemeColor.Yellow)]
public sealed class GetRotationOf : TGetOfObject<Quaternion>
{
    protected override Quaternion Read(SceneObject found) => found.Transform.Rotation;
}
