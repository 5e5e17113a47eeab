/*
 * Gives the pair's Target, which may be null. Other sources use it as their default object.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Target")]
[Category("Objects/Target")]
[Description("The object that caused the event or is acted on")]
[Icon(typeof(IconTarget), ThemeColor.Yellow)]
public sealed class GetTarget : ValueSource<SceneObject>
{
    public override bool IsStable => true;

    public override SceneObject? Get(SelfTargetPair pair) => pair.Target;
}
