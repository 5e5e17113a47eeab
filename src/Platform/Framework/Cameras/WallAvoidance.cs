namespace Zorvane.Runtime.Cameras;

/// <summary>
/// Keeps the line from a shot's focus to the camera clear. The camera comes in front of an obstacle at once, so no frame
/// looks through it, and eases back out. A character is passed over while he only walks through the view; one who stands
/// in front of the body that the shot shows for longer is looked over instead: the camera swings up round the focus,
/// which stays where it was on the screen, until the body is in sight again. So is scenery that hides the body below a
/// clear view of the focus, such as a stack of crates, and something low close behind the body, such as a post, that
/// would bring the camera so near that it shows only a back. Where no lift that stays below the steepest view helps, or
/// scenery behind the body, such as a cart or a corner, keeps the camera nearer than is comfortable, the camera swings a
/// little round the focus to the side that gives a longer view, and swings back once it is no longer needed.
/// </summary>
public sealed class WallAvoidance
{
    /// <summary>Degrees between the heights, and between the headings, that are tried.</summary>
    private const float LIFT_STEP = 5f;

    /// <summary>Degrees between the heights that are tried together with a swing to the side.</summary>
    private const float SWUNG_LIFT_STEP = 10f;

    /// <summary>The share of its distance within which an obstacle brings the camera too near to show the body.</summary>
    private const float TOO_NEAR = 0.5f;

    /// <summary>Degrees a second of the shot's own heading below which it counts as standing still.</summary>
    private const float TURNING = 2f;

    [Authored]
    private LayerMask m_Layers = LayerMask.Default;

    /// <summary>Metres kept from a wall; more than reaches the corners of the camera's near plane.</summary>
    [Authored]
    private float m_Radius = 0.25f;

    /// <summary>Seconds of real time in which the camera eases back out.</summary>
    [Authored]
    private float m_ReturnSmoothTime = 0.3f;

    /// <summary>Seconds of real time for which characters or scenery may hide the shown body, or crowd the camera.</summary>
    [Authored]
    private float m_CharacterPatience = 0.4f;

    /// <summary>Degrees by which the camera may swing up to look over a character.</summary>
    [Authored]
    private float m_MaxLift = 40f;

    /// <summary>Seconds of real time in which the camera swings up over a character, or back down.</summary>
    [Authored]
    private float m_LiftSmoothTime = 0.25f;

    /// <summary>
    /// Degrees below the horizon, seen from the focus, beyond which no lift takes the camera: a view from higher looks
    /// down on the tops of heads and shows little of a fight.
    /// </summary>
    [Authored]
    private float m_SteepestPitch = 55f;

    /// <summary>Metres from the focus nearer than which scenery behind the body makes the camera look for another side.</summary>
    [Authored]
    private float m_ComfortableDistance = 3f;

    /// <summary>
    /// Degrees by which the camera may swing round the focus, to either side, for a longer or clearer view. It is kept
    /// small: the keys and the stick move the player the way the camera faces.
    /// </summary>
    [Authored]
    private float m_MaxSwing = 45f;

    /// <summary>Seconds of real time in which the camera swings to the side, or back.</summary>
    [Authored]
    private float m_SwingSmoothTime = 0.6f;

    private readonly SmoothedNumber m_Reach = new(1f);
    private readonly SmoothedNumber m_Lift = new();
    private readonly SmoothedNumber m_Swing = new();
    private float m_HiddenFor;
    private float m_ClearFor;
    private float? m_LastHeading;
    private Transform?[] m_Ignore = [];
    private Transform? m_Shown;

    private Predicate<Collider> Blocks => field ??= IsObstacle;

    private Predicate<Collider> HidesBody => field ??= IsInTheWayOfTheBody;

    internal void Forget()
    {
        m_Reach.Current = 1f;
        m_Lift.Current = m_Lift.Target = 0f;
        m_Swing.Current = m_Swing.Target = 0f;
        m_HiddenFor = m_ClearFor = 0f;
        m_LastHeading = null;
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
        Choose(focus, line);
        if (m_Swing.Current != 0f)
        {
            turn = Quaternion.CreateFromAxisAngle(Vectors.Up, m_Swing.Current * Scalars.DEGREES_TO_RADIANS);
            line = turn.Rotate(line);
        }
        if (m_Lift.Current != 0f && Vector3.Cross(line, Vectors.Up) is var axis && axis.LengthSquared() > 1e-8f)
        {
            Quaternion lift = Quaternion.CreateFromAxisAngle(
                Vector3.Normalize(axis),
                m_Lift.Current * Scalars.DEGREES_TO_RADIANS
            );
            turn = lift * turn;
            line = lift.Rotate(line);
        }

        float length = line.Length();
        m_Reach.Target = Reach(focus, line) / length;
        if (m_Reach.Target < m_Reach.Current)
            m_Reach.Current = m_Reach.Target;
        return focus + line * m_Reach.Step(m_ReturnSmoothTime, FrameClock.RealDeltaTime);
    }

    /// <summary>
    /// Finds the least lift that shows the body from the whole distance, once something, or an obstacle that brings the
    /// camera too near, has hidden it for longer than a moment; failing that, or when scenery keeps the camera nearer
    /// than is comfortable, the least swing to the side that gives a clear view from far enough. Against a wall that
    /// nothing clears, the camera stays in.
    /// </summary>
    private void Choose(Vector3 focus, Vector3 line)
    {
        m_Shown = m_Ignore is [{ } shown, ..] ? shown : null;
        Vector3 body = m_Shown?.Position ?? focus;
        float comfortable = MathF.Min(m_ComfortableDistance, line.Length()) - m_Radius;
        float turning = Turning(line);

        bool isTooNear = IsWalled(focus, line * TOO_NEAR);
        bool isHidden = isTooNear || IsHidden(body, focus + line);
        bool isCrowded = isHidden || Reach(focus, line) < comfortable;
        float deltaTime = FrameClock.RealDeltaTime;
        m_HiddenFor = isCrowded ? m_HiddenFor + deltaTime : 0f;
        m_ClearFor = isCrowded ? 0f : m_ClearFor + deltaTime;
        bool isPatient = m_HiddenFor <= m_CharacterPatience;

        // A swing that still serves is kept, so that the camera does not wander from side to side as the player moves.
        // Within the patience nothing is looked for, since nothing found would be taken.
        (float Swing, float Lift)? needed = null;
        if (
            isCrowded
            && !isPatient
            && !(m_Swing.Target != 0f && Serves(body, focus, line, m_Swing.Target, m_Lift.Target, comfortable))
        )
            needed = FindLift(body, focus, line, isTooNear) ?? FindSwing(body, focus, line, comfortable, turning);
        else if (isCrowded)
            needed = (m_Swing.Target, m_Lift.Target);

        m_Lift.Target = isPatient ? 0f : needed?.Lift ?? 0f;
        m_Lift.Step(m_LiftSmoothTime, deltaTime);
        if (!isPatient && needed is { } found)
            m_Swing.Target = found.Swing;
        else if (m_ClearFor > m_CharacterPatience)
            m_Swing.Target = 0f;
        Swing(turning);
    }

    /// <summary>The least lift, or else the least lowering when something hangs just over the focus, that shows the body.</summary>
    private (float, float)? FindLift(Vector3 body, Vector3 focus, Vector3 line, bool isTooNear)
    {
        Vector3 axis = Vector3.Cross(line, Vectors.Up);
        if (axis.LengthSquared() <= 1e-8f)
            return null;

        float elevation = Elevation(line);
        float highest = Scalars.Clamp(m_SteepestPitch - elevation, 0f, m_MaxLift);

        // What hangs just over the head, such as a torch on a wall, is cleared by going lower, which comes second.
        float lowest = isTooNear ? Scalars.Clamp(m_SteepestPitch + elevation, 0f, m_MaxLift) : 0f;
        for (float lift = LIFT_STEP; lift <= MathF.Max(highest, lowest); lift += LIFT_STEP)
        {
            if (lift <= highest && Shows(body, focus, Lifted(line, axis, lift)))
                return (0f, lift);
            if (lift <= lowest && Shows(body, focus, Lifted(line, axis, -lift)))
                return (0f, -lift);
        }
        return null;
    }

    /// <summary>
    /// The least swing, first to the side that the camera already swings to or that the shot turns to, with the least
    /// lift below the steepest view, from which the body shows and the camera stands at least a comfortable distance off.
    /// </summary>
    private (float, float)? FindSwing(Vector3 body, Vector3 focus, Vector3 line, float comfortable, float turning)
    {
        float side =
            m_Swing.Target != 0f ? MathF.Sign(m_Swing.Target)
            : turning != 0f ? MathF.Sign(turning)
            : 1f;
        for (float swing = LIFT_STEP; swing <= m_MaxSwing; swing += LIFT_STEP)
        {
            foreach (float way in (ReadOnlySpan<float>)[side, -side])
            {
                Vector3 swung = Swung(line, way * swing);
                float highest = Scalars.Clamp(m_SteepestPitch - Elevation(swung), 0f, m_MaxLift);
                for (float lift = 0f; lift <= highest; lift += SWUNG_LIFT_STEP)
                {
                    if (Serves(body, focus, line, way * swing, lift, comfortable))
                        return (way * swing, lift);
                }
            }
        }
        return null;
    }

    /// <summary>Whether the body shows from the view so swung and lifted, from at least a comfortable distance.</summary>
    private bool Serves(Vector3 body, Vector3 focus, Vector3 line, float swing, float lift, float comfortable)
    {
        Vector3 swung = Swung(line, swing);
        Vector3 view = Lifted(swung, Vector3.Cross(swung, Vectors.Up), lift);
        float reach = Reach(focus, view);
        return reach >= comfortable && !IsHidden(body, focus + Vector3.Normalize(view) * reach);
    }

    private static Vector3 Swung(Vector3 line, float degrees) =>
        degrees == 0f
            ? line
            : Quaternion.CreateFromAxisAngle(Vectors.Up, degrees * Scalars.DEGREES_TO_RADIANS).Rotate(line);

    /// <summary>
    /// Eases the swing towards its target, but never against the way in which the shot itself turns, which is the
    /// player's own hand on the view.
    /// </summary>
    private void Swing(float turning)
    {
        float before = m_Swing.Current;
        float after = m_Swing.Step(m_SwingSmoothTime, FrameClock.RealDeltaTime);
        if (turning != 0f && (after - before) * turning < 0f)
            m_Swing.Current = before;
    }

    /// <summary>Degrees a second by which the shot's own heading turns; 0 while it holds still.</summary>
    private float Turning(Vector3 line)
    {
        float? heading =
            line.Horizontal().LengthSquared() > 1e-8f ? MathF.Atan2(line.X, line.Z) / Scalars.DEGREES_TO_RADIANS : null;
        float deltaTime = FrameClock.RealDeltaTime;
        float turned = m_LastHeading is { } last && heading is { } now ? Scalars.AngleBetween(last, now) : 0f;
        m_LastHeading = heading;
        return deltaTime > 0f && MathF.Abs(turned) > TURNING * deltaTime ? turned / deltaTime : 0f;
    }

    private static float Elevation(Vector3 line) =>
        MathF.Asin(Scalars.Clamp(line.Y / line.Length(), -1f, 1f)) / Scalars.DEGREES_TO_RADIANS;

    /// <summary>A height that a wall would cut short brings the camera closer, which shows no more.</summary>
    private bool Shows(Vector3 body, Vector3 focus, Vector3 line) =>
        !IsHidden(body, focus + line) && !IsWalled(focus, line);

    private static Vector3 Lifted(Vector3 line, Vector3 axis, float degrees) =>
        degrees == 0f
            ? line
            : Quaternion
                .CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalars.DEGREES_TO_RADIANS)
                .Rotate(line);

    /// <summary>Metres from the focus at which the camera meets a wall along the line; its whole length when none.</summary>
    private float Reach(Vector3 focus, Vector3 line)
    {
        float length = line.Length();
        return Physics.SweepSphere(focus, m_Radius, line, length, out PhysicsHit hit, m_Layers, accepts: Blocks)
            ? hit.Distance
            : length;
    }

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
