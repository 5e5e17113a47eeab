namespace Zorvane.Runtime.Cameras;

/// <summary>Swings the shot round a target under the player's input. Angles are degrees; positive pitch looks down.</summary>
public sealed class OrbitSystem : ShotSystem
{
    /// <summary>Metres in one frame beyond which the target was put somewhere else rather than went there.</summary>
    private const float TELEPORT_DISTANCE = 8f;

    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    /// <summary>Metres from the target's position up to the point that the shot orbits.</summary>
    [Authored]
    private float m_Height = 0.6f;

    [Authored]
    private TwoAxisBinding m_InputOrbit = SecondaryMotion.Create();

    /// <summary>Yaw and pitch, in degrees a second for each unit of input.</summary>
    [Authored]
    private Vector2 m_Sensitivity = new(180f, 120f);

    /// <summary>Steps towards the target in this frame.</summary>
    [Authored]
    private NumberBinding m_InputZoom = NumberFromPaths.Create("<Mouse>/scroll/y");

    /// <summary>Metres to a step of zoom.</summary>
    [Authored]
    private float m_ZoomStep = 0.5f;

    [Authored]
    private float m_MinRadius = 2f;

    [Authored]
    private float m_MaxRadius = 12f;

    [Authored]
    private float m_MinPitch = -30f;

    [Authored]
    private float m_MaxPitch = 70f;

    /// <summary>Seconds by which the angles and the radius trail the input.</summary>
    [Authored]
    private float m_SmoothTime = 0.05f;

    /// <summary>Seconds by which the shot trails the target.</summary>
    [Authored]
    private float m_FollowSmoothTime = 0.12f;

    private readonly SmoothedNumber m_ShownPitch = new();
    private readonly SmoothedNumber m_ShownYaw = new();
    private readonly SmoothedNumber m_ShownRadius = new();
    private Vector3? m_LastPivot;
    private Vector3 m_Center;
    private Vector3 m_CenterVelocity;
    private float m_IdleTime;
    private float m_AlignVelocity;

    /// <summary>Metres from the orbited point.</summary>
    [Authored]
    public float Radius { get; set; } = 5f;

    [Authored]
    public float Pitch { get; set; } = 15f;

    public float Yaw { get; set; }

    /// <summary>Whether the shot drifts back behind the target once the player has left it alone.</summary>
    [Authored]
    public bool AutoAlign { get; set; }

    /// <summary>Seconds without orbit input before the aligning begins.</summary>
    [Authored]
    public float AlignDelay { get; set; } = 2f;

    [Authored]
    public float AlignSmoothTime { get; set; } = 1.5f;

    public SceneObject? GetTarget(ShotType shotType) => m_Target.Get(shotType.Pair);

    /// <summary>The orbited point without any lag; none without a target.</summary>
    public Vector3? GetPivot(ShotType shotType) => GetTarget(shotType)?.Transform.Position + Vectors.Up * m_Height;

    public override void Awake(ShotType shotType)
    {
        m_InputOrbit.StartUp();
        m_InputZoom.StartUp();
    }

    public override void Destroy(ShotType shotType)
    {
        m_InputOrbit.Dispose();
        m_InputZoom.Dispose();
    }

    public override void Enable(ShotType shotType, ShotCamera camera)
    {
        m_IdleTime = 0f;

        // Keeping the heading of the shot before means that "forward" on the stick stays the way it was.
        if (camera.PreviousShot != null && m_LastPivot != null)
            m_ShownYaw.Current = Yaw = camera.Transform.EulerAngles.Y;
    }

    public override void Update(ShotType shotType)
    {
        m_InputOrbit.Update();
        m_InputZoom.Update();
        if (GetTarget(shotType)?.Transform is not { } target)
            return;

        Vector3 pivot = target.Position + Vectors.Up * m_Height;
        if (m_LastPivot is not { } lastPivot || Vector3.Distance(lastPivot, pivot) > TELEPORT_DISTANCE)
            CutBehind(target, pivot);
        m_LastPivot = pivot;

        float deltaTime = shotType.TimeMode.DeltaTime();
        if (deltaTime > 0f)
        {
            if (shotType.IsActive)
                Steer(target, deltaTime);
            Trail(pivot, deltaTime);
        }

        Quaternion rotation = Rotations.Euler(m_ShownPitch.Current, m_ShownYaw.Current, 0f);
        shotType.Transform.SetPose(m_Center + rotation.Rotate(Vectors.Backward) * m_ShownRadius.Current, rotation);
    }

    private void CutBehind(Transform target, Vector3 pivot)
    {
        m_ShownYaw.Current = Yaw = target.EulerAngles.Y;
        m_ShownPitch.Current = Pitch;
        m_ShownRadius.Current = Radius;
        m_Center = pivot;
        m_CenterVelocity = Vector3.Zero;
    }

    private void Steer(Transform target, float deltaTime)
    {
        Vector2 turn = m_InputOrbit.Read() * m_Sensitivity * deltaTime;
        Yaw += turn.X;
        Pitch = Scalars.Clamp(Pitch + turn.Y, m_MinPitch, m_MaxPitch);
        if (m_InputZoom.Read() is var zoom and not 0f)
            Radius = Scalars.Clamp(Radius - zoom * m_ZoomStep, m_MinRadius, m_MaxRadius);

        m_IdleTime = turn == Vector2.Zero ? m_IdleTime + deltaTime : 0f;
        if (AutoAlign && m_IdleTime > MathF.Max(AlignDelay, 0f))
        {
            float behind = Yaw + Scalars.AngleBetween(Yaw, target.EulerAngles.Y);
            Yaw = Scalars.SmoothDamp(Yaw, behind, ref m_AlignVelocity, AlignSmoothTime, deltaTime);
        }
        else
        {
            m_AlignVelocity = 0f;
        }
    }

    private void Trail(Vector3 pivot, float deltaTime)
    {
        m_ShownPitch.Target = Pitch;
        m_ShownYaw.Target = Yaw;
        m_ShownRadius.Target = Radius;
        m_ShownPitch.Step(m_SmoothTime, deltaTime);
        m_ShownYaw.Step(m_SmoothTime, deltaTime);
        m_ShownRadius.Step(m_SmoothTime, deltaTime);
        m_Center = Vectors.SmoothDamp(m_Center, pivot, ref m_CenterVelocity, m_FollowSmoothTime, deltaTime);
    }
}
