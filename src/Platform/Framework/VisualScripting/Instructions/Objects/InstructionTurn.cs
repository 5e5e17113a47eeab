/*
 * Combines the current rotation with a turn made from the base class's amount.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Turn")]
[Category("Transforms/Turn")]
[Description("Turns an object by Euler angles in degrees")]
[Icon(typeof(IconRotation), ThemeColor.Yellow)]
public sealed class InstructionTurn : TInstructionNudge
{
    protected override void Nudge(Transform transform, Vector3 amount)
    {
        Quaternion turn = Rotations.Euler(amount);
        // The turn on the right acts about the object's own axes, on the left about the world's.
        transform.Rotation = Quaternion.Normalize(m_Local ? transform.Rotation * turn : turn * transform.Rotation);
    }
}
