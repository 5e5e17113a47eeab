/*
 * Asks the found object to destroy itself; as it goes only at the frame's end, later steps may
 * still meet it.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Destroy")]
[Category("Objects/Destroy")]
[Description("Removes an object at the end of the frame")]
[Icon(typeof(IconBin), ThemeColor.Red)]
public sealed class InstructionDestroy : TInstructionOnObject
{
    protected override void Apply(SceneObject found, SelfTargetPair pair) => found.Destroy();
}
