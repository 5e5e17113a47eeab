/*
 * Gives the pair's Self. Where one object serves as both self and target, it returns that object
 * without a pair.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Self")]
[Category("Objects/Self")]
[Description("The object that runs the list or reads the value")]
[Icon(typeof(IconSelf), ThemeColor.Yellow)]
public sealed class GetSelf : ValueSource<SceneObject>
{
    public override bool IsStable => true;

    public override SceneObject? Get(SelfTargetPair pair) => pair.Self;

    public override SceneObject? Get(SceneObject? selfAndTarget) => selfAndTarget;
}
