namespace Zorvane.Runtime.Cameras;

/// <summary>
/// Keeps the line from a shot's focus to the camera clear. The camera comes in front of an obstacle at once, so no frame
/// looks through it, and eases back out. A character is passed over while he only walks through the view, but one who
/// stands in the way for longer is treated as a wall too, so that nobody hides the focus for more than a moment.
/// </summary>
public sealed class WallAvoidance
{
    [Authored]
    private LayerMask m_Layers = LayerMask.Default;

    /// <summary>Metres kept from a wall; more than reaches the corners of the camera's near plane.</summary>
    [Authored]
    private float m_Radius = 0.25f;

    /// <summary>Seconds of real time in which the camera eases back out.</summary>
    [Authored]
    private float m_ReturnSmoothTime = 0.3f;

    /// <summary>Seconds of real time for which characters may stand between the focus and the camera.</summary>
    [Authored]
    private float m_CharacterPatience = 0.4f;

    /// <summary>
    /// Metres from the focus within which a character is never avoided: the camera would come into the focus's own body.
    /// </summary>
    [Authored]
    private float m_CharacterNearest = 1.2f;

    private float m_CharactersInTheWay;

    private readonly SmoothedNumber m_Reach = new(1f);
    private Transform?[] m_Ignore = [];

    private Predicate<Collider> Blocks => field ??= IsObstacle;

    private Predicate<Collider> BlocksAsCharacter => field ??= IsCharacterInTheWay;

    internal void Forget()
    {
        m_Reach.Current = 1f;
        m_CharactersInTheWay = 0f;
    }

    internal Vector3 Place(ShotType shotType)
    {
        Vector3 wanted = shotType.Transform.Position;
        if (shotType.Focus is not { } focus || Vectors.Approximately(focus, wanted))
            return wanted;

        m_Ignore = shotType.Ignore;
        Vector3 line = wanted - focus;
        float length = line.Length();
        bool isBlocked = Physics.SweepSphere(
            focus,
            m_Radius,
            line,
            length,
            out PhysicsHit hit,
            m_Layers,
            accepts: Blocks
        );

        float reach = isBlocked ? hit.Distance : length;
        bool isCharacterInTheWay =
            Physics.SweepSphere(
                focus,
                m_Radius,
                line,
                reach,
                out PhysicsHit character,
                m_Layers,
                accepts: BlocksAsCharacter
            )
            && character.Distance > m_CharacterNearest;
        m_CharactersInTheWay = isCharacterInTheWay ? m_CharactersInTheWay + FrameClock.RealDeltaTime : 0f;
        if (m_CharactersInTheWay > m_CharacterPatience)
            reach = character.Distance;

        m_Reach.Target = reach / length;
        if (m_Reach.Target < m_Reach.Current)
            m_Reach.Current = m_Reach.Target;
        return focus + line * m_Reach.Step(m_ReturnSmoothTime, FrameClock.RealDeltaTime);
    }

    // A camera that jumped in for every passer-by would never rest.
    private bool IsObstacle(Collider collider) => !IsIgnored(collider) && !IsOfCharacter(collider);

    private bool IsCharacterInTheWay(Collider collider) => !IsIgnored(collider) && IsOfCharacter(collider);

    private static bool IsOfCharacter(Collider collider) => collider.SceneObject.GetInParents<Character>() != null;

    private bool IsIgnored(Collider collider)
    {
        foreach (Transform? ignored in m_Ignore)
        {
            if (ignored != null && collider.Transform.IsAtOrBelow(ignored))
                return true;
        }
        return false;
    }
}
