namespace Zorvane.Runtime.Characters;

/// <summary>Turns a character about the vertical axis. It rests while the legs are busy, unless it is told to turn.</summary>
public sealed class FacingUnit
{
    /// <summary>A turn slows down over its last part, closing this share of the remaining angle in a second.</summary>
    private const float SETTLING_RATE = 22f;

    private const float SETTLED_DEGREES = 0.5f;

    private Vector3 m_RequestedDirection;
    private Vector3 m_Heading;

    [Authored, ShortForm]
    public FacingMode Mode { get; set; }

    /// <summary>Whether a turn asked for by <see cref="TurnTo"/> is still going on.</summary>
    public bool IsTurning => m_RequestedDirection != Vector3.Zero;

    /// <summary>Turns to a world direction once, ahead of the mode, which then takes over again.</summary>
    public void TurnTo(Vector3 direction) => m_RequestedDirection = Level(direction);

    /// <summary>Forgets an unfinished turn, which would undo a rotation set from outside.</summary>
    internal void Interrupt() => m_RequestedDirection = m_Heading = Vector3.Zero;

    internal void Update(Character character, float deltaTime)
    {
        if (!character.CanAct || !character.Driver.IsMovementEnabled)
        {
            Interrupt();
            return;
        }

        if (IsTurning)
            m_Heading = m_RequestedDirection;
        else if (character.Busy.AreLegsBusy)
            m_Heading = Vector3.Zero;
        else if (Level(ChooseDirection(character)) is var direction && direction != Vector3.Zero)
            m_Heading = direction;

        // The heading outlives the input that gave it, so that a flick of the stick turns the body all the way.
        if (m_Heading != Vector3.Zero && Turn(character.Transform, character.Motion.AngularSpeed, deltaTime))
            Interrupt();
    }

    private static Vector3 Level(Vector3 direction) => direction.Horizontal().Normalized();

    /// <summary>A dash straight backwards that nobody steers leaves the character looking the way it did.</summary>
    private static bool IsSteppingBack(Character character) =>
        character.Driver.DesiredVelocity == Vector3.Zero
        && Vector3.Dot(character.Dash.Direction, character.Transform.Forward) < -0.9f;

    private Vector3 ChooseDirection(Character character)
    {
        if (Mode == FacingMode.Target && character.Combat.Targets.Primary is { } target)
            return target.Transform.Position - character.Position;
        if (character.Dash.IsDashing)
            return IsSteppingBack(character) ? Vector3.Zero : character.Dash.Direction;

        // A move in local space turns with the body: turning towards it would never end.
        return character.Motion.Order.Space == MoveSpace.Local ? Vector3.Zero : character.Driver.DesiredVelocity;
    }

    /// <returns>Whether the body now faces the heading.</returns>
    private bool Turn(Transform body, float angularSpeed, float deltaTime)
    {
        Vector3 forward = body.Forward;
        float yaw = MathF.Atan2(forward.X, forward.Z);
        float remaining = MathF.IEEERemainder(MathF.Atan2(m_Heading.X, m_Heading.Z) - yaw, MathF.Tau);
        bool arrives = angularSpeed < 0f || MathF.Abs(remaining) < float.DegreesToRadians(SETTLED_DEGREES);
        float step = remaining;
        if (!arrives)
        {
            float limit = float.DegreesToRadians(angularSpeed) * deltaTime;
            step = Math.Clamp(remaining * (1f - MathF.Exp(-SETTLING_RATE * deltaTime)), -limit, limit);
        }

        if (MathF.Abs(step) > 1e-5f)
            body.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + step);
        return arrives;
    }
}
