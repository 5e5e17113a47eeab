namespace Zorvane.Runtime.Melee;

/// <summary>
/// Orbits the look point under the player's input, and backs away and up as the two fighters drift apart on screen.
/// Lengths are metres; angles are degrees, kept as (pitch, yaw).
/// </summary>
public sealed class ShotSystemSoftLock : ShotSystem
{
    public static readonly int ID = TextHash.Of("ShotSystemSoftLock");

    private static readonly Vector3 GIZMO_SIZE_CUBE = new(0.1f);

    /// <summary>
    /// Seconds after the last input in which the player's hand still counts as on the view: a mouse dragged slowly moves
    /// in fewer frames than are drawn.
    /// </summary>
    private const float HAND_OFF = 0.15f;

    [Authored]
    private TwoAxisBinding m_InputOrbit = SecondaryMotion.Create();

    /// <summary>The fighters' separation across the view at which the extra height and radius begin.</summary>
    [Authored]
    private float m_MinDistance = 1f;

    /// <summary>The separation at which they are complete.</summary>
    [Authored]
    private float m_MaxDistance = 3f;

    [Authored]
    private float m_Height = 0.5f;

    [Authored]
    private float m_Radius = 3f;

    [Authored]
    private float m_ExtraHeight = 2f;

    [Authored]
    private float m_ExtraRadius = 3f;

    /// <summary>Degrees a second for each unit of input.</summary>
    [Authored]
    private NumberProperty m_InputSensitivityX = new(180);

    [Authored]
    private NumberProperty m_InputSensitivityY = new(180);

    /// <summary>The whole range, half of it above the horizon and half below.</summary>
    [Authored]
    private float m_MaxPitch = 60f;

    [Authored]
    private float m_SmoothTime = 0.5f;

    private Vector3 m_LastTargetPosition;
    private Vector2 m_OrbitAnglesCurrent = new(45f, 0f);
    private Vector2 m_OrbitAnglesTarget = new(45f, 0f);
    private float m_CurrentRatio;
    private float m_RatioVelocity;
    private float m_VelocityX;
    private float m_VelocityY;

    private float m_SinceInput = float.MaxValue;

    public override int Id => ID;

    public float MaxPitch
    {
        get => m_MaxPitch;
        set => m_MaxPitch = value;
    }

    /// <summary>The angle that the shot is easing towards, as is the yaw.</summary>
    public float Pitch
    {
        get => m_OrbitAnglesTarget.X;
        set => m_OrbitAnglesTarget.X = value;
    }

    public float Yaw
    {
        get => m_OrbitAnglesTarget.Y;
        set => m_OrbitAnglesTarget.Y = value;
    }

    /// <summary>Whether the player's input turns the view: it did so within the last moment.</summary>
    public bool IsTurnedByHand => m_SinceInput < HAND_OFF;

    private float Extension => Scalars.Clamp01(m_CurrentRatio);

    private float CurrentRadius => m_Radius + Extension * m_ExtraRadius;

    /// <summary>Turns at once, without easing.</summary>
    public void SetRotation(float pitch, float yaw) =>
        m_OrbitAnglesCurrent = m_OrbitAnglesTarget = new Vector2(pitch, yaw);

    /// <inheritdoc cref="SetRotation"/>
    public void SetDirection(Vector3 direction) =>
        SetRotation(PitchOf(direction), Rotations.Look(direction).ToEuler().Y);

    public override void Awake(ShotType shotType) => m_InputOrbit.StartUp();

    public override void Destroy(ShotType shotType) => m_InputOrbit.Dispose();

    /// <summary>Starts from the way the camera already looks.</summary>
    public override void Enable(ShotType shotType, ShotCamera camera)
    {
        float pitch = PitchOf(UpdateCentre(shotType) - camera.Transform.Position);
        SetRotation(LimitPitch(pitch), camera.Transform.EulerAngles.Y);
    }

    public override void Update(ShotType shotType)
    {
        float deltaTime = shotType.TimeMode.DeltaTime();
        m_InputOrbit.Update();
        m_SinceInput += deltaTime;
        if (shotType.IsActive && m_InputOrbit.Read() is var input && !Vectors.Approximately(input, Vector2.Zero))
        {
            m_SinceInput = 0f;
            var sensitivity = new Vector2(
                m_InputSensitivityX.GetSingle(shotType.Pair),
                m_InputSensitivityY.GetSingle(shotType.Pair)
            );
            ComputeInput(input * sensitivity * deltaTime);
        }

        m_CurrentRatio = Scalars.SmoothDamp(
            m_CurrentRatio,
            ComputeRatio(shotType),
            ref m_RatioVelocity,
            m_SmoothTime,
            deltaTime
        );
        ConstrainTargetAngles();
        m_OrbitAnglesCurrent = new Vector2(
            GetRotationDamp(m_OrbitAnglesCurrent.X, Pitch, ref m_VelocityX, m_SmoothTime, deltaTime),
            GetRotationDamp(m_OrbitAnglesCurrent.Y, Yaw, ref m_VelocityY, m_SmoothTime, deltaTime)
        );

        Vector3 view = Rotations.Euler(m_OrbitAnglesCurrent.X, m_OrbitAnglesCurrent.Y, 0f).Rotate(Vectors.Forward);
        shotType.Transform.Position = UpdateCentre(shotType) - view * CurrentRadius;
    }

    public override void DrawDebug(ShotType shotType)
    {
        if (FindFighters(shotType) is not var (first, second) || FindLookPoint(shotType) is not { } point)
            return;

        DebugDraw.Line(first, second, Color.Red);
        DebugDraw.Box(first, GIZMO_SIZE_CUBE, Color.Red);
        DebugDraw.Box(second, GIZMO_SIZE_CUBE, Color.Red);
        DebugDraw.Circle(point, m_Radius, Color.Gray);
        DebugDraw.Circle(point, m_Radius + m_ExtraRadius, Color.Gray);
        DebugDraw.Circle(point, CurrentRadius, Color.Cyan);
    }

    private static float PitchOf(Vector3 direction) => Scalars.AngleBetween(0f, Rotations.Look(direction).ToEuler().X);

    private static float GetRotationDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime
    ) =>
        Scalars.SmoothDamp(
            current,
            current + Scalars.AngleBetween(current, target),
            ref velocity,
            smoothTime,
            deltaTime
        );

    private static Vector3? FindLookPoint(ShotType shotType) => (shotType as LookingShotType)?.Look.GetPoint(shotType);

    /// <summary>The look target and its primary combat target; without one, the look target twice.</summary>
    private static (Vector3 First, Vector3 Second)? FindFighters(ShotType shotType)
    {
        if ((shotType as LookingShotType)?.Look.GetTarget(shotType) is not { } first)
            return null;

        SceneObject second = first.Get<Character>()?.Combat.Targets.Primary ?? first;
        return (first.Transform.Position, second.Transform.Position);
    }

    private float ComputeRatio(ShotType shotType)
    {
        if (FindFighters(shotType) is not var (first, second))
            return 0f;

        float separation = Vectors.ProjectOnPlane(second - first, shotType.Transform.Forward).Length();
        return Scalars.InverseLerp(m_MinDistance, m_MaxDistance, separation);
    }

    private void ComputeInput(Vector2 turn) => m_OrbitAnglesTarget += new Vector2(turn.Y, turn.X);

    private void ConstrainTargetAngles()
    {
        Pitch = LimitPitch(Pitch);
        if (Yaw < 0f)
            Yaw += 360f;
        else if (Yaw >= 360f)
            Yaw -= 360f;
    }

    private float LimitPitch(float pitch) => Scalars.Clamp(pitch, -m_MaxPitch / 2f, m_MaxPitch / 2f);

    /// <summary>The point that is orbited, which stays where it was while there is nothing to look at.</summary>
    private Vector3 UpdateCentre(ShotType shotType)
    {
        if (FindLookPoint(shotType) is { } point)
            m_LastTargetPosition = point + Vectors.Up * (m_Height + Extension * m_ExtraHeight);
        return m_LastTargetPosition;
    }
}
