/*
 * Switches the found object off without a flag to read; InstructionActivate does the same when its
 * flag gives false.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Deactivate")]
[Category("Objects/Deactivate")]
[Description("Switches an object off, with everything below it")]
[Icon(typeof(IconBlock), ThemeColor.Red, typeof(CrossOverlay))]
public sealed class InstructionDeactivate : TInstructionOnObject
{
    protected override void Apply(SceneObject found, SelfTargetPair pair) => found.SetActive(false);
}
