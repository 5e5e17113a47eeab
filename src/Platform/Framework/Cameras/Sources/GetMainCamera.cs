/*
 * Hands out the object that MainCamera remembers, whatever the pair; null when the scene has no
 * camera.
 */
namespace Zorvane.Runtime.Cameras;

[ContentName("MainCamera")]
[Title("Main Camera")]
[Category("Cameras/Main Camera")]
[Description("The object of the camera that the player looks through")]
[Icon(typeof(IconCamera), ThemeColor.Green)]
public sealed class GetMainCamera : ValueSource<SceneObject>
{
    public override bool IsStable => true;

    /// <summary>
    /// A new source for each property.
    /// </summary>
    public static SceneObjectProperty Create() => new(new GetMainCamera());

    public override SceneObject? Get(SelfTargetPair pair) => MainCamera.SceneObject;
}
