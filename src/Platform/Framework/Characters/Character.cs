namespace Zorvane.Runtime.Characters;

/// <summary>
/// A walking body. Its object's position is the centre of the body, so the feet lie half the height below; the first
/// skeleton below the object is the figure that it animates.
/// </summary>
[UpdatePriority(UpdateOrder.CHARACTERS), OnePerObject, Requires(typeof(CapsuleMover))]
[ComponentMenu("Zorvane/Characters/Character")]
public sealed class Character : Component, IAfterLoad
{
    private static readonly List<Character> s_Created = [];

    /// <summary>The dead, in the order they fell, so that the living look among them alone for bodies to step off.</summary>
    private static readonly List<Character> s_Fallen = [];
    private static readonly List<Character> s_Near = [];
    private static SpatialIndex<Character> s_Places = new();
    private static float s_LargestRadius;
    private static float s_TallestHeight;
    private static int s_LargestRadiusFrame = -1;
    private static Character? s_Player;

    [Authored]
    private bool m_IsPlayer;

    [Authored]
    private Driver m_Driver = new DirectionalDriver();

    [Authored]
    private Jump m_Jump = new();

    [Authored]
    private Dash m_Dash = new();

    /// <summary>Metres a second at which a fallen body is moved clear of what it would lie in.</summary>
    private const float LYING_CLEAR_SPEED = 3f;

    /// <summary>The width of a trunk's bones as a share of the body's, which holds them upright.</summary>
    private const float TRUNK_WIDTH = 0.5f;

    /// <summary>Metres a second at which one who stands on a fallen body steps off it.</summary>
    private const float STEPPING_OFF_SPEED = 1.5f;

    private bool m_IsDead;

    public Character()
    {
        Combat = new CombatComponent(this);
        Props = new Props(this);
    }

    /// <summary>The character flagged as the player; none when there is none.</summary>
    public static Character? Player => s_Player.OrNull();

    [Authored]
    public TimeMode TimeMode { get; set; }

    [Authored]
    public PlayerInputUnit Input { get; private set; } = new();

    [Authored]
    public MotionUnit Motion { get; private set; } = new();

    [Authored]
    public FacingUnit Facing { get; private set; } = new();

    /// <summary>Plays when no weapon has a reaction to a blow.</summary>
    [Authored]
    public HitReaction? DefaultReaction { get; set; }

    public Driver Driver => Own(m_Driver);

    public Jump Jump => Own(m_Jump);

    public Dash Dash => Own(m_Dash);

    public BusyLimbs Busy { get; } = new();

    public AnimationGraph Animation { get; } = new();

    public CombatComponent Combat { get; }

    public Props Props { get; }

    /// <summary>At most one character is the player: flagging one takes the flag from the last.</summary>
    public bool IsPlayer
    {
        get => m_IsPlayer;
        set
        {
            if (value && s_Player is { } previous)
                previous.m_IsPlayer = false;
            if (value || s_Player == this)
                s_Player = value ? this : null;
            m_IsPlayer = value;
        }
    }

    /// <summary>
    /// Dying lowers the guard, ends a walk to a goal and lets others walk over the body. How it looks is up to those
    /// who hear of it.
    /// </summary>
    public bool IsDead
    {
        get => m_IsDead;
        set
        {
            if (m_IsDead == value)
                return;

            m_IsDead = Driver.Mover.IsPassable = value;
            if (value)
            {
                s_Fallen.Add(this);
                Combat.Guard.Lower();
                Motion.Stop();
            }
            else
                s_Fallen.Remove(this);

            (value ? EventDie : EventRevive)?.Invoke();
        }
    }

    /// <summary>A limp body: like a dead one it still falls, but does not walk, turn, jump, dash or guard.</summary>
    public bool IsRagdoll { get; set; }

    public bool CanAct => !m_IsDead && !IsRagdoll;

    /// <summary>Now on the character's clock; it stays the same through a frame.</summary>
    public float Time => TimeMode.Now();

    public float DeltaTime => TimeMode.DeltaTime();

    public Vector3 Position => Transform.Position;

    public Vector3 Feet => Transform.Position - Vectors.Up * (Motion.Height * 0.5f);

    public Vector3 Crown => Transform.Position + Vectors.Up * (Motion.Height * 0.5f);

    /// <summary>The character's object as self and target, for reading its own settings. Not to be changed.</summary>
    internal SelfTargetPair Pair => field ??= new SelfTargetPair(SceneObject);

    public event Action? EventDie;
    public event Action? EventRevive;

    /// <summary>Where an object stands: a character's feet, or the position of anything else.</summary>
    public static Vector3 FeetOf(SceneObject sceneObject) =>
        sceneObject.Get<Character>()?.Feet ?? sceneObject.Transform.Position;

    /// <summary>The widest body of all, found once a frame, which bounds how far one may be held off a goal.</summary>
    internal static float LargestRadius => LargestBody.Radius;

    /// <summary>The widest and the tallest of all bodies, found once a frame.</summary>
    private static (float Radius, float Height) LargestBody
    {
        get
        {
            if (s_LargestRadiusFrame != FrameClock.Frame)
            {
                (s_LargestRadius, s_TallestHeight, s_LargestRadiusFrame) = (0f, 0f, FrameClock.Frame);
                foreach (Character character in s_Created)
                {
                    s_LargestRadius = MathF.Max(s_LargestRadius, character.Motion.Radius);
                    s_TallestHeight = MathF.Max(s_TallestHeight, character.Motion.Height);
                }
            }

            return (s_LargestRadius, s_TallestHeight);
        }
    }

    /// <summary>
    /// How near the feet may come to a goal: the reach of the two bodies where another that this one cannot pass
    /// through stands on it, and 0 where none does.
    /// </summary>
    internal float RoomAt(Vector3 goal)
    {
        // One that stands on the goal has its centre within its own radius across and half its height above its feet,
        // which lie less than its height above or below the goal; a little more is asked so that no rounding leaves it out.
        (float widest, float tallest) = LargestBody;
        float bound = MathF.Sqrt(widest * widest + 2.25f * tallest * tallest) * 1.01f + 0.01f;
        s_Places.Find(goal, bound, s_Near, this);

        float room = 0f;
        foreach (Character other in s_Near)
        {
            if (other == this || !other.IsActiveAndEnabled || other.Driver.Mover.IsPassable != Driver.Mover.IsPassable)
                continue;
            Vector3 gap = other.Feet - goal;
            float reach = other.Motion.Radius;
            if (gap.Horizontal().LengthSquared() <= reach * reach && MathF.Abs(gap.Y) < other.Motion.Height)
                room = MathF.Max(room, Motion.Radius + reach);
        }

        return room;
    }

    /// <summary>
    /// A dash leans the trunk out ahead of the body, so that one straight at another would carry the head into his while
    /// the two bodies only touch. While it carries the body, its move stops where the two trunks, leaning out towards
    /// each other, are still apart by half the bodies' width, or where the bodies touch, whichever is further. Only the way
    /// towards him is cut, so one met at a slant is slid past; where the lean grows once he is there, the dash takes
    /// him back by as much, walked.
    /// </summary>
    internal Vector3 StopShortOfOthers(Vector3 step)
    {
        if (Animation.Skeleton is not { } figure || figure[Bone.Hips] is null || figure[Bone.Head] is null)
            return step;

        s_Places.Find(
            Position,
            step.Horizontal().Length() + LargestRadius + Motion.Radius + Motion.Height,
            s_Near,
            this
        );
        foreach (Character other in s_Near)
        {
            if (!other.IsActiveAndEnabled || other.Driver.Mover.IsPassable != Driver.Mover.IsPassable)
                continue;
            Vector3 gap = other.Position - Position;
            if (MathF.Abs(gap.Y) >= 0.5f * (Motion.Height + other.Motion.Height))
                continue;
            float distance = gap.Horizontal().Length();
            if (distance < CapsuleMover.SKIN_WIDTH)
                continue;

            Vector3 toward = gap.Horizontal() / distance;
            float bodies = Motion.Radius + other.Motion.Radius;
            float trunks = LeanOfTrunk(toward) + other.LeanOfTrunk(-toward) + TRUNK_WIDTH * bodies;
            float room = distance - MathF.Max(bodies, trunks);
            float closing = Vector3.Dot(step, toward);
            if (closing > room)
                step -= toward * (closing - room);
        }

        return step;
    }

    /// <summary>How far the trunk's bones lean out from the body's axis along a level unit direction.</summary>
    private float LeanOfTrunk(Vector3 direction)
    {
        float lean = 0f;
        if (Animation.Skeleton is { } figure)
            for (Bone bone = Bone.Hips; bone <= Bone.Head; bone++)
                if (figure[bone] is { } joint)
                    lean = MathF.Max(lean, Vector3.Dot((joint.Position - Position).Horizontal(), direction));
        return lean;
    }

    /// <summary>A bone of the figure; none for a character without a figure or a figure without that bone.</summary>
    public Transform? GetBone(Bone bone) => (Animation.Skeleton ?? SceneObject.GetInChildren<Skeleton>())?[bone];

    void IAfterLoad.OnAfterLoad()
    {
        if (m_Driver is null || m_Jump is null || m_Dash is null || Input is null || Motion is null || Facing is null)
            throw new ContentException(
                "A character cannot do without its driver, motion, facing, input, jump or dash."
            );
    }

    protected override void OnCreate()
    {
        IsPlayer = m_IsPlayer;
        Animation.Skeleton = SceneObject.GetInChildren<Skeleton>();
        Driver.Mover.Height = Motion.Height;
        Driver.Mover.Radius = Motion.Radius;
        s_Created.Add(this);
        s_Places.Insert(this);
        s_LargestRadiusFrame = -1;
    }

    protected override void OnEnable() => Combat.Enable();

    protected override void OnUpdate()
    {
        float deltaTime = DeltaTime;
        Input.Update(this);
        Dash.Update();
        Jump.Update();
        if (m_IsDead)
            LieClear(deltaTime);
        else if (s_Fallen.Count > 0 && Driver.Mover.IsGrounded)
            StepOffTheFallen(deltaTime);
        Driver.Update(deltaTime);
        Facing.Update(this, deltaTime);
    }

    /// <summary>
    /// A fallen figure reaches far beyond the upright body, so the body is walked aside, a little at a time as it falls,
    /// until the trunk, head and hands lie clear of the scenery. What lies within a step of the ground is let be, as the
    /// living would step over it.
    /// </summary>
    private void LieClear(float deltaTime)
    {
        Skeleton? figure = Animation.Skeleton;
        if (figure?[Bone.Hips] is not { } hips || figure[Bone.Head] is not { } head)
            return;

        CapsuleMover mover = Driver.Mover;
        float lowest = Feet.Y + mover.StepHeight + mover.Radius;
        Vector3 Raised(Transform bone) => bone.Position with { Y = MathF.Max(bone.Position.Y, lowest) };

        Vector3 room = mover.FindLevelRoom(Raised(hips), Raised(head), mover.Radius);
        if (figure[Bone.LeftHand] is { } left && figure[Bone.RightHand] is { } right)
            room += mover.FindLevelRoom(Raised(left) + room, Raised(right) + room, mover.Radius * 0.5f);
        room += FindRoomAmongTheFallen(figure);
        if (room != Vector3.Zero)
            mover.Move(room.ClampLength(LYING_CLEAR_SPEED * deltaTime));
    }

    /// <summary>
    /// The level shift that takes this fallen figure off the others that lie where it falls, half of what they overlap,
    /// as each of them moves off by the other half. A figure is its trunk, from the hips to the head, as wide as the body,
    /// and, half as wide, its legs, from the hips to the feet, and its arms, from hand to hand.
    /// </summary>
    private Vector3 FindRoomAmongTheFallen(Skeleton figure)
    {
        if (FallenParts(figure) is not { } mine)
            return Vector3.Zero;

        Vector3 room = Vector3.Zero;
        foreach (Character other in s_Created)
        {
            if (
                other == this
                || !other.m_IsDead
                || !other.IsActiveAndEnabled
                || other.Animation.Skeleton is not { } theirFigure
                || other.FallenParts(theirFigure) is not { } theirs
            )
                continue;

            (Vector3 away, float depth) = (Vector3.Zero, 0f);
            foreach (
                (Vector3 start, Vector3 end, float radius) in (ReadOnlySpan<(Vector3, Vector3, float)>)
                    [mine.Trunk, mine.Legs, mine.Arms]
            )
            foreach (
                (Vector3 otherStart, Vector3 otherEnd, float otherRadius) in (ReadOnlySpan<(Vector3, Vector3, float)>)
                    [theirs.Trunk, theirs.Legs, theirs.Arms]
            )
            {
                (Vector3 near, Vector3 otherNear) = Vectors.ClosestPointsOfSegments(start, end, otherStart, otherEnd);
                Vector3 gap = (near - otherNear).Horizontal();
                float overlap = radius + otherRadius - gap.Length();
                if (overlap > depth)
                    (away, depth) = (gap, overlap);
            }

            if (depth <= CapsuleMover.SKIN_WIDTH)
                continue;
            if (away.Length() < CapsuleMover.SKIN_WIDTH)
                away = (Position - other.Position).Horizontal();
            if (away.Length() < CapsuleMover.SKIN_WIDTH)
                away = Vectors.Right * (InstanceId > other.InstanceId ? 1f : -1f);
            room += Vector3.Normalize(away) * (depth * 0.5f);
        }

        return room;
    }

    /// <summary>
    /// The living walk over the fallen but do not stand in them: one whose feet are in a fallen figure steps off it, a
    /// little at a time, the shortest way. The feet are half as wide as the body, as a figure's legs are.
    /// </summary>
    private void StepOffTheFallen(float deltaTime)
    {
        CapsuleMover mover = Driver.Mover;
        (Vector3 feet, float reach) = (Feet, mover.Radius * 0.5f);
        (Vector3 away, float depth) = (Vector3.Zero, 0f);
        foreach (Character other in s_Fallen)
        {
            // A figure lies within twice its height of where its body fell; farther off, its parts are not read.
            if (
                Vector3.DistanceSquared(other.Position, feet) > 4f * other.Motion.Height * other.Motion.Height
                || !other.IsActiveAndEnabled
                || other.Animation.Skeleton is not { } figure
                || other.FallenParts(figure) is not { } parts
            )
                continue;

            foreach (
                (Vector3 start, Vector3 end, float radius) in (ReadOnlySpan<(Vector3, Vector3, float)>)
                    [parts.Trunk, parts.Legs, parts.Arms]
            )
            {
                if (
                    MathF.Min(start.Y, end.Y) > feet.Y + mover.StepHeight
                    || MathF.Max(start.Y, end.Y) < feet.Y - mover.StepHeight
                )
                    continue;
                Vector3 gap =
                    feet - Vectors.ClosestPointOnSegment(feet, start with { Y = feet.Y }, end with { Y = feet.Y });
                float overlap = reach + radius - gap.Length();
                if (overlap > depth)
                    (away, depth) = (
                        gap.Length() < CapsuleMover.SKIN_WIDTH ? (Position - other.Position).Horizontal() : gap,
                        overlap
                    );
            }
        }

        if (depth <= CapsuleMover.SKIN_WIDTH)
            return;
        if (away.Length() < CapsuleMover.SKIN_WIDTH)
            away = Vectors.Right;
        mover.Move(Vector3.Normalize(away) * MathF.Min(depth, STEPPING_OFF_SPEED * deltaTime));
    }

    private (
        (Vector3, Vector3, float) Trunk,
        (Vector3, Vector3, float) Legs,
        (Vector3, Vector3, float) Arms
    )? FallenParts(Skeleton figure)
    {
        if (
            figure[Bone.Hips] is not { } hips
            || figure[Bone.Head] is not { } head
            || figure[Bone.LeftFoot] is not { } left
            || figure[Bone.RightFoot] is not { } right
            || figure[Bone.LeftHand] is not { } leftHand
            || figure[Bone.RightHand] is not { } rightHand
        )
            return null;

        float radius = Driver.Mover.Radius;
        Vector3 feet = (left.Position + right.Position) * 0.5f;
        return (
            (hips.Position, head.Position, radius),
            (hips.Position, feet, radius * 0.5f),
            (leftHand.Position, rightHand.Position, radius * 0.5f)
        );
    }

    protected override void OnLateUpdate() => Combat.LateUpdate();

    protected override void OnDisable()
    {
        Combat.Disable();
        Input.Release(this);
    }

    protected override void OnDestroy()
    {
        IsPlayer = false;
        s_Created.Remove(this);
        s_Fallen.Remove(this);
        s_Places.Remove(this);
        Motion.Stop(int.MaxValue);
        Animation.Clear();
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Player = null;
        s_Created.Clear();
        s_Fallen.Clear();
        s_Near.Clear();
        s_Places = new SpatialIndex<Character>();
        EngineLoop.Subscribe(FrameStep.Animation, AnimateAll);
    }

    private static void AnimateAll()
    {
        foreach (Character character in s_Created)
        {
            try
            {
                if (character.IsActiveAndEnabled)
                    character.Animate();
            }
            catch (Exception failure)
            {
                Log.Failure(failure, character);
            }
        }
    }

    private T Own<T>(T unit)
        where T : CharacterUnit
    {
        unit.Character ??= this;
        return unit;
    }

    private void Animate()
    {
        Driver driver = Driver;
        RootMotion motion = Animation.Update(driver.AnimationVelocity, driver.IsGrounded, Dash.IsDashing, DeltaTime);
        driver.ApplyRootMotion(motion);
    }
}
