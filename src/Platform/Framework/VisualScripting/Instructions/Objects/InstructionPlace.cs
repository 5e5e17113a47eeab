/*
 * Gives the found object the pose of a location, which is read afresh at each run, after the base
 * class has found the object.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Place")]
[Category("Transforms/Place")]
[Description("Gives an object the position and rotation of a location at once")]
[Icon(typeof(IconPin), ThemeColor.Yellow)]
public sealed class InstructionPlace : TInstructionOnObject
{
    [Authored]
    private LocationProperty m_At = new();

    public override string Title => $"Place {m_Object} at {m_At}";

    protected override void Apply(SceneObject found, SelfTargetPair pair) => m_At.Get(pair).Place(found);
}
