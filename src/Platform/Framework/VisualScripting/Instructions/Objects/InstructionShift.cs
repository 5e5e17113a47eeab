/*
 * Adds the base class's amount to the world position, first turning it out of the object's axes
 * when m_Local is set.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Shift")]
[Category("Transforms/Shift")]
[Description("Moves an object by some metres")]
[Icon(typeof(IconArrow), ThemeColor.Yellow)]
public sealed class InstructionShift : TInstructionNudge
{
    protected override void Nudge(Transform transform, Vector3 amount) =>
        transform.Position += m_Local ? transform.DirectionToWorld(amount) : amount;
}
