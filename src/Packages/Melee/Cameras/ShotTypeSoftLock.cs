/*
 * Couples a look system, aimed from the player at the melee target, with an orbiting shot system
 * that does the camera movement. This type adds that system to the inherited ones and passes
 * rotation and hand control through to it.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("SoftLock")]
[Category("Soft Lock")]
[Description("Follows the mid point between the character and the targeted one while allowing to orbit")]
[Icon(typeof(IconBullsEye), ThemeColor.Blue)]
public sealed class ShotTypeSoftLock()
    : LookingShotType(new LookSystem(GetPlayer.Create(), GetDirectionMeleeCharacterTarget.Create()))
{
    private readonly Transform?[] m_Ignore = new Transform?[2];

    [Authored]
    private ShotSystemSoftLock m_ShotSystemSoftLock = new();

    /// <summary>
    /// Refills and returns the same two-slot array at each read, so a caller that keeps it sees
    /// later values. A slot is null when its fighter is missing.
    /// </summary>
    public override Transform?[] Ignore
    {
        get
        {
            Character? fighter = Look.GetTarget(this)?.Get<Character>();
            m_Ignore[0] = fighter?.Transform;
            m_Ignore[1] = fighter?.Combat.Targets.Primary?.Transform;
            return m_Ignore;
        }
    }

    public override bool IsTurnedByHand => m_ShotSystemSoftLock.IsTurnedByHand;

    /// <summary>
    /// Moves the angles being eased towards, so the view follows gradually. The system's next
    /// update clamps the pitch and wraps the yaw by one turn at most.
    /// </summary>
    public void AddRotation(float pitch, float yaw)
    {
        m_ShotSystemSoftLock.Pitch += pitch;
        m_ShotSystemSoftLock.Yaw += yaw;
    }

    protected override IEnumerable<ShotSystem> ListSystems() => [.. base.ListSystems(), m_ShotSystemSoftLock];
}
