namespace Zorvane.Runtime.Cameras;

/// <summary>
/// Keeps the line from a shot's focus to the camera clear. The camera comes in front of an obstacle at once, so no frame
/// looks through it, and eases back out. A character is passed over while he only walks through the view; one who stands
/// in front of the body that the shot shows for longer is looked over instead: the camera swings up round the focus,
/// which stays where it was on the screen, until the body is in sight again. So is scenery that hides the body below a
/// clear view of the focus, such as a stack of crates, and something low close behind the body, such as a post, that
/// would bring the camera so near that it shows only a back.
/// </summary>
public sealed class WallAvoidance
{
    /// <summary>Degrees between the heights that are tried when looking over a character.</summary>
    private const float LIFT_STEP = 5f;

    /// <summary>Degrees above the horizon beyond which the camera is never lifted.</summary>
    private const float HIGHEST_ELEVATION = 80f;

    /// <summary>The share of its distance within which an obstacle brings the camera too near to show the body.</summary>
    private const float TOO_NEAR = 0.5f;

    [Authored]
    private LayerMask m_Layers = LayerMask.Default;

    /// <summary>Metres kept from a wall; more than reaches the corners of the camera's near plane.</summary>
    [Authored]
    private float m_Radius = 0.25f;

    /// <summary>Seconds of real time in which the camera eases back out.</summary>
    [Authored]
    private float m_ReturnSmoothTime = 0.3f;

    /// <summary>Seconds of real time for which characters or scenery may hide the shown body.</summary>
    [Authored]
    private float m_CharacterPatience = 0.4f;

    /// <summary>Degrees by which the camera may swing up to look over a character.</summary>
    [Authored]
    private float m_MaxLift = 40f;

    /// <summary>Seconds of real time in which the camera swings up over a character, or back down.</summary>
    [Authored]
    private float m_LiftSmoothTime = 0.25f;

    private readonly SmoothedNumber m_Reach = new(1f);
    private readonly SmoothedNumber m_Lift = new();
    private float m_HiddenFor;
    private Transform?[] m_Ignore = [];
    private Transform? m_Shown;

    private Predicate<Collider> Blocks => field ??= IsObstacle;

    private Predicate<Collider> HidesBody => field ??= IsInTheWayOfTheBody;

    internal void Forget()
    {
        m_Reach.Current = 1f;
        m_Lift.Current = m_Lift.Target = 0f;
        m_HiddenFor = 0f;
    }

    /// <param name="turn">How the camera is to turn from the shot's own rotation, to keep the focus where it was.</param>
    internal Vector3 Place(ShotType shotType, out Quaternion turn)
    {
        turn = Quaternion.Identity;
        Vector3 wanted = shotType.Transform.Position;
        if (shotType.Focus is not { } focus || Vectors.Approximately(focus, wanted))
            return wanted;

        m_Ignore = shotType.Ignore;
        Vector3 line = wanted - focus;
        LiftOverWhatHides(focus, line);
        if (m_Lift.Current != 0f && Vector3.Cross(line, Vectors.Up) is var axis && axis.LengthSquared() > 1e-8f)
        {
            turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), m_Lift.Current * Scalars.DEGREES_TO_RADIANS);
            line = turn.Rotate(line);
        }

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

    /// <summary>
    /// Finds the least lift that shows the body from the whole distance, once something, or an obstacle that brings the
    /// camera too near, has hidden it for longer than a moment. Against a wall that no lift clears, the camera stays in.
    /// </summary>
    private void LiftOverWhatHides(Vector3 focus, Vector3 line)
    {
        m_Shown = m_Ignore is [{ } shown, ..] ? shown : null;
        Vector3 body = m_Shown?.Position ?? focus;
        Vector3 axis = Vector3.Cross(line, Vectors.Up);
        float elevation = MathF.Asin(Scalars.Clamp(line.Y / line.Length(), -1f, 1f)) / Scalars.DEGREES_TO_RADIANS;
        bool canTurn = axis.LengthSquared() > 1e-8f;
        float highest = canTurn ? Scalars.Clamp(HIGHEST_ELEVATION - elevation, 0f, m_MaxLift) : 0f;

        // What hangs just over the head, such as a torch on a wall, is cleared by going lower, which comes second.
        bool isTooNear = IsWalled(focus, line * TOO_NEAR);
        float lowest = canTurn && isTooNear ? Scalars.Clamp(HIGHEST_ELEVATION + elevation, 0f, m_MaxLift) : 0f;
        bool isHidden = isTooNear || IsHidden(body, focus + line);
        float needed = 0f;
        for (float lift = LIFT_STEP; isHidden && needed == 0f && lift <= MathF.Max(highest, lowest); lift += LIFT_STEP)
        {
            if (lift <= highest && Shows(body, focus, Lifted(line, axis, lift)))
                needed = lift;
            else if (lift <= lowest && Shows(body, focus, Lifted(line, axis, -lift)))
                needed = -lift;
        }

        m_HiddenFor = isHidden ? m_HiddenFor + FrameClock.RealDeltaTime : 0f;
        m_Lift.Target = m_HiddenFor > m_CharacterPatience ? needed : 0f;
        m_Lift.Step(m_LiftSmoothTime, FrameClock.RealDeltaTime);
    }

    /// <summary>A height that a wall would cut short brings the camera closer, which shows no more.</summary>
    private bool Shows(Vector3 body, Vector3 focus, Vector3 line) =>
        !IsHidden(body, focus + line) && !IsWalled(focus, line);

    private static Vector3 Lifted(Vector3 line, Vector3 axis, float degrees) =>
        degrees == 0f
            ? line
            : Quaternion
                .CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalars.DEGREES_TO_RADIANS)
                .Rotate(line);

    private bool IsWalled(Vector3 focus, Vector3 line) =>
        Physics.SweepSphere(focus, m_Radius, line, line.Length(), out _, m_Layers, accepts: Blocks);

    private bool IsHidden(Vector3 body, Vector3 camera) =>
        Physics.SweepSphere(
            body,
            m_Radius,
            camera - body,
            Vector3.Distance(camera, body),
            out _,
            m_Layers,
            accepts: HidesBody
        );

    // A camera that jumped in for every passer-by would never rest.
    private bool IsObstacle(Collider collider) => !IsIgnored(collider) && !IsOfCharacter(collider);

    /// <summary>
    /// The one who is looked over may be the foe whom the shot was told to pay no heed as a wall; nothing that the shot
    /// ignores hides the body but him.
    /// </summary>
    private bool IsInTheWayOfTheBody(Collider collider) =>
        IsOfCharacter(collider) ? m_Shown == null || !collider.Transform.IsAtOrBelow(m_Shown) : !IsIgnored(collider);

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
