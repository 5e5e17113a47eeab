/*
 * Reads a direction and turns it into a rotation that looks along it. The direction is the
 * positive Z axis until another is chosen.
 */
namespace Zorvane.Runtime.Common;

[ContentName("LookAlong")]
[Category("Math/Look Along")]
[Description("The upright rotation whose forward axis is a direction")]
[Icon(typeof(IconCompass), ThemeColor.Yellow)]
public sealed class GetLookRotation : ValueSource<Quaternion>
{
    [Authored, ShortForm]
    private DirectionProperty m_Direction = new(Vector3.UnitZ);

    public override string EditorText => $"along {m_Direction}";

    public override Quaternion Get(SelfTargetPair pair) => Rotations.Look(m_Direction.Get(pair));
}
