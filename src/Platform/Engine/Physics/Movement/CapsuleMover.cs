namespace Zorvane.Engine;

/// <summary>
/// An upright capsule that walks: it slides along walls and other movers, takes steps and slopes, keeps to the ground
/// and works its way out of overlaps. It has no velocity and no gravity of its own; its owner calls <see cref="Move"/>.
/// Setting the transform's position places it at once, through anything.
/// </summary>
[OnePerObject]
public sealed class CapsuleMover : CapsuleCollider
{
    public const float DEFAULT_RADIUS = 0.3f;
    public const float DEFAULT_STEP_HEIGHT = 0.35f;
    public const float DEFAULT_SLOPE_LIMIT = 45f;

    /// <summary>Metres: the gap that a move leaves between the capsule and what it runs into.</summary>
    public const float SKIN_WIDTH = Surroundings.SLOP;

    // Moves never nest and leave nothing behind in it, so all movers share one, which stays in the processor's cache.
    private static readonly Walk s_Walk = new();
    private static readonly Surroundings s_Room = new();

    public CapsuleMover() => Radius = DEFAULT_RADIUS;

    /// <summary>Metres: the tallest riser that is walked up, and down without falling.</summary>
    [Authored]
    public float StepHeight { get; set; } = DEFAULT_STEP_HEIGHT;

    /// <summary>Degrees: steeper ground is a wall, and is slid down.</summary>
    [Authored]
    public float SlopeLimit { get; set; } = DEFAULT_SLOPE_LIMIT;

    /// <summary>
    /// Whether movers that are not passable pass through it, and it through them, as the living walk over the fallen.
    /// Two passable movers still keep apart, so that one body never lies inside another. Scenery, triggers and queries
    /// still meet it.
    /// </summary>
    public bool IsPassable { get; set; }

    /// <summary>Whether the last move ended on something that can be stood on. Another mover never is.</summary>
    public bool IsGrounded => Ground is not null;

    public Collider? Ground { get; private set; }

    /// <summary>Straight up while in the air and on the edge of a step.</summary>
    public Vector3 GroundNormal { get; private set; } = Vectors.Up;

    internal MoverContacts Contacts { get; } = new();

    /// <summary>The round obstacle that the last move walked round, and which way: 1 or -1 about the upward axis.</summary>
    internal Collider? Rounding { get; set; }

    internal float RoundingTurn { get; set; }

    protected override Quaternion Rotation => Quaternion.Identity;

    /// <summary>
    /// Moves as far along a displacement as the scenery allows. On a slope the level part keeps its length. A disabled
    /// mover collides with nothing.
    /// </summary>
    /// <param name="snapsToGround">Whether a grounded mover that is not rising follows steps and slopes downwards.</param>
    public MoveResult Move(Vector3 displacement, bool snapsToGround = true)
    {
        if (!float.IsFinite(displacement.LengthSquared()))
            return default;

        MoveResult result = new(displacement, HitWall: false, HitCeiling: false);
        PhysicsHit ground = default;
        if (IsActiveAndEnabled)
            result = s_Walk.Run(this, displacement, snapsToGround, out ground);

        Ground = ground.Collider;
        GroundNormal = IsGrounded ? ground.Normal : Vectors.Up;
        if (result.Displacement != Vector3.Zero)
            Transform.Position += result.Displacement;
        Contacts.TouchedAt = Transform.Position;
        return result;
    }

    /// <summary>
    /// The level shift that would take a capsule out of the scenery that this mover meets, other movers aside. It is the
    /// room that a part of the body needs which the upright capsule does not hold, such as a figure lying on the ground.
    /// Nothing is moved: a <see cref="Move"/> by the shift keeps the body from passing through walls on the way.
    /// </summary>
    public Vector3 FindLevelRoom(Vector3 start, Vector3 end, float radius)
    {
        if (!IsActiveAndEnabled || !float.IsFinite((start + end).LengthSquared() + radius))
            return Vector3.Zero;

        var capsule = new Capsule(start, end - start, MathF.Max(radius, 0f));
        s_Room.Gather(this, capsule, new Vector3(Surroundings.TOUCH_DISTANCE));
        return s_Room.FindLevelEscape();
    }

    /// <summary>The extra tenth of a degree lets a ramp built exactly at the limit be walked.</summary>
    internal static float WalkableNormalY(float slopeLimit) =>
        MathF.Cos(float.DegreesToRadians(Math.Clamp(slopeLimit, 0f, 85f) + 0.1f));

    /// <summary>What the mover carries, such as a weapon, is never in its way.</summary>
    internal bool Meets(Collider other) =>
        !Ignores(other)
        && !other.Transform.IsAtOrBelow(Transform)
        && !(other is CapsuleMover mover && IsPassable != mover.IsPassable);

    protected override void OnEnable()
    {
        base.OnEnable();
        Physics.Contacts.Track(this);
    }
}
