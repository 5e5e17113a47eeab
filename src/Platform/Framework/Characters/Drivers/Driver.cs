namespace Zorvane.Runtime.Characters;

/// <summary>
/// Moves a character through the scenery: by its own walking, gravity, pushes, root motion and the offsets that others
/// queue. The kinds of driver differ only in how they find their way to a goal.
/// </summary>
public abstract partial class Driver : CharacterUnit
{
    private readonly List<(int Key, float Factor)> m_GravityFactors = [];
    private Vector3 m_WalkVelocity;
    private Vector3? m_Offset;
    private Vector3 m_RootMotionTravel;
    private TimedPush m_Push;

    // A body is taken to stand until its first move, so that it does not begin with a frame of falling.
    private bool m_IsOnGround = true;

    public CapsuleMover Mover => field ??= Character.SceneObject.GetOrAdd<CapsuleMover>();

    /// <summary>The gap, in metres, that the body keeps from the scenery.</summary>
    public float SkinWidth => CapsuleMover.SKIN_WIDTH;

    /// <summary>While this is off the body neither walks nor falls nor turns by itself: someone else places it.</summary>
    public bool IsMovementEnabled { get; set; } = true;

    /// <summary>Counts the character as grounded wherever it is, and keeps it from falling.</summary>
    public bool IsForcedGrounded { get; set; }

    public bool IsGrounded => IsForcedGrounded || (m_IsOnGround && VerticalSpeed <= 0f);

    /// <summary>Metres a second, upwards, of a jump or a fall.</summary>
    public float VerticalSpeed { get; set; }

    /// <summary>
    /// How fast the body really moved in its last update. With movement off it is the velocity that was asked of the
    /// motion unit.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The smallest of the factors that are set, and never more than 1.</summary>
    public float GravityFactor { get; private set; } = 1f;

    /// <summary>The velocity that the character tries to walk with.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>The part of the movement that the legs account for, which leaves out warps and root motion.</summary>
    internal Vector3 AnimationVelocity { get; private set; }

    internal float LastGroundedTime { get; private set; } = float.NegativeInfinity;

    /// <summary>Raised on touching down, with the speed of the fall in metres a second.</summary>
    public event Action<float>? EventLand;

    private bool KeepsToGround => GravityFactor > 0f && !IsForcedGrounded;

    /// <summary>Puts the feet at a point at once, through anything.</summary>
    public void PlaceFeet(Vector3 point)
    {
        if (point.IsFinite())
            Character.Transform.Position = point + Vectors.Up * (Character.Motion.Height * 0.5f);
    }

    /// <summary>Places the feet and leaves every speed and the old path behind.</summary>
    public void Teleport(Vector3 point)
    {
        PlaceFeet(point);
        (m_WalkVelocity, VerticalSpeed, m_Push, m_Offset) = (Vector3.Zero, 0f, default, null);
        ForgetRoute();
    }

    public void SetRotation(Quaternion rotation)
    {
        Character.Facing.Interrupt();
        Character.Transform.Rotation = rotation.Normalized();
    }

    /// <summary>
    /// Queues a move that respects collisions. Offsets add up and are applied once, in the next update, where they take
    /// the place of the character's own walking: whoever moves it this way may still ask for a velocity to animate it.
    /// </summary>
    public void AddOffset(Vector3 offset)
    {
        if (offset.IsFinite())
            m_Offset = m_Offset.GetValueOrDefault() + offset;
    }

    /// <summary>Carries the body along in place of its own walking, which comes back over the fade.</summary>
    public void Push(Vector3 direction, float speed, float duration, float fade)
    {
        Vector3 velocity = direction.Normalized() * speed;
        m_Push = velocity == Vector3.Zero ? default : new(velocity, MathF.Max(duration, 0f), MathF.Max(fade, 0f));
    }

    /// <summary>Scales gravity until the key is removed. Negative keys are the framework's own.</summary>
    public void SetGravityFactor(int key, float factor)
    {
        RemoveGravityFactor(key);
        m_GravityFactors.Add((key, factor));
        GravityFactor = MathF.Min(GravityFactor, factor);
    }

    public void RemoveGravityFactor(int key)
    {
        GravityFactor = 1f;
        for (int i = m_GravityFactors.Count - 1; i >= 0; i--)
        {
            if (m_GravityFactors[i].Key == key)
                m_GravityFactors.RemoveAt(i);
            else
                GravityFactor = MathF.Min(GravityFactor, m_GravityFactors[i].Factor);
        }
    }

    internal void Update(float deltaTime)
    {
        if (deltaTime > 0f)
            DesiredVelocity = Steer(deltaTime);

        Vector3? offset = m_Offset;
        m_Offset = null;
        if (IsMovementEnabled && deltaTime > 0f)
        {
            Move(offset, deltaTime);
        }
        else if (offset.HasValue)
        {
            // Also while time stands still: a warp queues the whole remaining way in every frame, and must not pile up.
            Mover.Move(offset.Value, snapsToGround: false);
        }

        if (!IsMovementEnabled)
        {
            Velocity = AnimationVelocity = DesiredVelocity;
            (m_WalkVelocity, m_Push, m_IsOnGround) = (Vector3.Zero, default, false);
        }

        if (IsGrounded)
            LastGroundedTime = Character.Time;
    }

    /// <summary>At once, so that the strikes of this frame's late update start from where the body is seen.</summary>
    internal void ApplyRootMotion(RootMotion motion)
    {
        if (!IsMovementEnabled)
            return;

        Transform body = Character.Transform;
        if (motion.Translation != Vector3.Zero)
        {
            Vector3 step = body.DirectionToWorld(motion.Translation);
            m_RootMotionTravel += Mover.Move(step, KeepsToGround && IsGrounded).Displacement;
        }

        if (motion.Turn != 0f)
            SetRotation(body.Rotation * motion.Rotation);
    }

    private void Move(Vector3? offset, float deltaTime)
    {
        m_WalkVelocity = offset.HasValue ? Vector3.Zero : Accelerate(deltaTime);
        float pushed = m_Push.Advance(deltaTime);
        Vector3 velocity = Vector3.Lerp(m_WalkVelocity, m_Push.Velocity, pushed);
        Vector3 step = velocity * deltaTime + offset.GetValueOrDefault();
        // A dash leans the figure out ahead of the body, which the body's own collision knows nothing of.
        if (pushed > 0f)
            step = Character.StopShortOfOthers(step);
        bool wasOnGround = m_IsOnGround;
        step.Y += Fall(deltaTime, isLifted: step.Y > 0f);

        MoveResult result = Mover.Move(step, KeepsToGround && wasOnGround);
        m_IsOnGround = Mover.IsGrounded;
        float fallSpeed = -VerticalSpeed;
        if ((m_IsOnGround && VerticalSpeed < 0f) || (result.HitCeiling && VerticalSpeed > 0f))
            VerticalSpeed = 0f;

        Velocity = (result.Displacement + m_RootMotionTravel) / deltaTime;
        m_RootMotionTravel = Vector3.Zero;
        AnimationVelocity = offset.HasValue
            ? DesiredVelocity
            : (result.Displacement.Horizontal() / deltaTime).ClampLength(velocity.Length()) with
            {
                Y = VerticalSpeed,
            };

        if (m_IsOnGround && !wasOnGround && !IsForcedGrounded)
            EventLand?.Invoke(MathF.Max(fallSpeed, 0f));
    }

    private Vector3 Accelerate(float deltaTime)
    {
        MotionUnit motion = Character.Motion;
        bool isBraking = Vector3.Dot(DesiredVelocity - m_WalkVelocity, m_WalkVelocity) < 0f;
        float rate = (isBraking ? motion.Deceleration : motion.Acceleration) * (IsGrounded ? 1f : motion.AirControl);
        return Vectors.MoveTowards(m_WalkVelocity, DesiredVelocity, rate * deltaTime);
    }

    /// <returns>This frame's rise, from its mean speed so that a jump is as high at any frame rate.</returns>
    private float Fall(float deltaTime, bool isLifted)
    {
        MotionUnit motion = Character.Motion;
        float before = VerticalSpeed;
        float gravity = (before > 0f ? motion.RisingGravity : motion.FallingGravity) * GravityFactor;
        float lowest = IsForcedGrounded || (isLifted && m_IsOnGround) ? 0f : -motion.TerminalSpeed;
        VerticalSpeed = MathF.Max(before - gravity * deltaTime, lowest);
        return (MathF.Max(before, lowest) + VerticalSpeed) * 0.5f * deltaTime;
    }
}
