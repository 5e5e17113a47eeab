/*
 * Reads the shot that the main camera's shot camera left last; null after the opening shot, which
 * had none before it.
 */
namespace Zorvane.Runtime.Cameras;

[ContentName("PreviousShot")]
[Title("Previous Shot")]
[Category("Cameras/Previous Shot")]
[Description("The Shot that the main camera showed before the current one")]
[Icon(typeof(IconCamera), ThemeColor.Gray)]
public sealed class GetPreviousShot : ValueSource<SceneObject>
{
    public override bool IsStable => true;

    public override SceneObject? Get(SelfTargetPair pair) => MainCamera.Get<ShotCamera>()?.PreviousShot?.SceneObject;
}
