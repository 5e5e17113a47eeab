/*
 * Leaves the pose to one orbit system, whose unsmoothed pivot is also the focus kept clear of
 * walls.
 */
namespace Zorvane.Runtime.Cameras;

[ContentName("ThirdPerson")]
[Title("Third Person")]
[Category("Third Person")]
[Description("Follows a target from behind while allowing to orbit it")]
[Icon(typeof(IconRotation), ThemeColor.Blue)]
public sealed class ThirdPersonShot : ShotType
{
    [Authored]
    private OrbitSystem m_Orbit = new();

    private readonly Transform?[] m_Ignore = new Transform?[1];

    public override Vector3? Focus => m_Orbit.GetPivot(this);

    public override Transform?[] Ignore
    {
        get
        {
            // Refilled at each read, so callers share one array; the entry is null without a
            // target.
            m_Ignore[0] = m_Orbit.GetTarget(this)?.Transform;
            return m_Ignore;
        }
    }

    protected override IEnumerable<ShotSystem> ListSystems() => [m_Orbit];
}
