/*
 * Takes the found object's active flag as the answer; a missing object fails the test, so the
 * negated condition passes.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsActive")]
[Category("Objects/Is Active")]
[Description("Passes when an object and all above it are switched on")]
[Icon(typeof(IconBlock), ThemeColor.Green)]
public sealed class ConditionIsActive : TConditionOnObject
{
    protected override bool Test(SceneObject found, SelfTargetPair pair) => found.IsActive;
}
