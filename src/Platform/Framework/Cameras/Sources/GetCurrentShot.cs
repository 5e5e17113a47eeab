/*
 * Looks up the main camera's shot camera at each call, whatever the pair; null without a camera,
 * shot camera or shot.
 */
namespace Zorvane.Runtime.Cameras;

[ContentName("CurrentShot")]
[Title("Current Shot")]
[Category("Cameras/Current Shot")]
[Description("The Shot that the main camera is showing")]
[Icon(typeof(IconCamera), ThemeColor.Blue)]
public sealed class GetCurrentShot : ValueSource<SceneObject>
{
    public override bool IsStable => true;

    public override SceneObject? Get(SelfTargetPair pair) => MainCamera.Get<ShotCamera>()?.CurrentShot?.SceneObject;
}
