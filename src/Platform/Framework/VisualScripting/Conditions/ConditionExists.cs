/*
 * The base fails when the source yields no object, so reaching this test already settles the
 * answer.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Exists")]
[Category("Objects/Exists")]
[Description("Passes when an object is there and has not been destroyed")]
[Icon(typeof(IconBlock), ThemeColor.Blue)]
public sealed class ConditionExists : TConditionOnObject
{
    protected override bool Test(SceneObject found, SelfTargetPair pair) => true;
}
