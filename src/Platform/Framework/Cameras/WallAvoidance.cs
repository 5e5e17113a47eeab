namespace Zorvane.Runtime.Cameras;

/// <summary>
/// Keeps the line from a shot's focus to the camera clear. The camera comes in front of an obstacle at once, so no frame
/// looks through it, and eases back out.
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

    private readonly SmoothedNumber m_Reach = new(1f);
    private Transform?[] m_Ignore = [];

    private Predicate<Collider> Blocks => field ??= IsObstacle;

    internal void Forget() => m_Reach.Current = 1f;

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

        m_Reach.Target = isBlocked ? hit.Distance / length : 1f;
        if (m_Reach.Target < m_Reach.Current)
            m_Reach.Current = m_Reach.Target;
        return focus + line * m_Reach.Step(m_ReturnSmoothTime, FrameClock.RealDeltaTime);
    }

    private bool IsObstacle(Collider collider)
    {
        foreach (Transform? ignored in m_Ignore)
        {
            if (ignored != null && collider.Transform.IsAtOrBelow(ignored))
                return false;
        }

        // A camera that jumped in for every passer-by would never rest.
        return collider.SceneObject.GetInParents<Character>() == null;
    }
}
