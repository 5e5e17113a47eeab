namespace Zorvane.Runtime.Characters;

/// <summary>Walks the player's character by a stick, relative to the main camera. On other characters it rests.</summary>
public sealed class PlayerInputUnit
{
    /// <summary>Degrees a second: a view that turns slower than this from its shot's own heading has settled.</summary>
    private const float SETTLED_RATE = 10f;

    /// <summary>Seconds that the view must have settled for before a run kept through a new shot comes back to it.</summary>
    private const float SETTLE_TIME = 0.25f;

    /// <summary>Seconds, about, in which that run comes round to the way the stick points on the screen.</summary>
    private const float RETURN_TIME = 0.6f;

    /// <summary>Degrees a second, at most, at which a held run follows a fight's view that comes round with the foe.</summary>
    private const float FOE_TURN_RATE = 90f;

    [Authored]
    private TwoAxisBinding m_Move = PrimaryMotion.Create();

    private bool m_IsListening;

    // How far the camera was turned from its shot's own heading when the stick was last taken up; none while it rests.
    private float? m_HeldTurn;

    // The shot that the camera showed, its turn, and the level way that the run's forward took, in the frame before.
    private CameraShot? m_HeldShot;
    private float m_LastTurned;

    // How far a fight's view had come round with the foe in the frame before, and by how many degrees the held run
    // still lags behind it.
    private float m_LastFoeTurn;
    private float m_FoeTurnBehind;
    private Vector3 m_RunForward;

    // Degrees by which the run was kept off the new shot's view when it took over, as they come back to none; how fast
    // they do; and for how long the view has held still.
    private float m_KeptTurn;
    private float m_ReturnSpeed;
    private float m_SettledFor;

    [Authored]
    public bool IsControllable { get; set; } = true;

    /// <summary>The raw stick as (x, 0, y), at most 1 long. It is read also while the legs are busy.</summary>
    public Vector3 LocalDirection { get; private set; }

    /// <summary>The stick laid on the ground as the main camera sees it.</summary>
    public Vector3 WorldDirection { get; private set; }

    internal void Update(Character character)
    {
        if (!character.IsPlayer || !IsControllable)
        {
            Release(character);
            return;
        }

        if (!m_IsListening)
            m_Move.StartUp();
        m_IsListening = true;
        m_Move.Update();

        Vector2 stick = m_Move.Read().ClampLength(1f);
        LocalDirection = new Vector3(stick.X, 0f, stick.Y);
        ShotCamera? shots = Camera.Main?.SceneObject.Get<ShotCamera>();
        float turned = shots?.TurnedBy ?? 0f;
        float foeTurn = shots?.FoeTurn ?? 0f;
        if (stick == Vector2.Zero)
            (m_HeldTurn, m_KeptTurn, m_FoeTurnBehind) = (null, 0f, 0f);
        else if (m_HeldTurn != null && shots?.CurrentShot != m_HeldShot && Camera.Main is { } camera)
        {
            // A new shot takes the view as it finds it, with the swing that it had, for its own heading: the run keeps
            // the way it had rather than turn by that swing all at once.
            m_HeldTurn = turned;
            m_KeptTurn = Vectors.SignedAngle(
                Vector3.Cross(camera.Transform.Right, Vectors.Up),
                m_RunForward,
                Vectors.Up
            );
            (m_ReturnSpeed, m_SettledFor, m_FoeTurnBehind) = (0f, 0f, 0f);
        }
        else if (m_HeldTurn == null)
            (m_HeldTurn, m_KeptTurn) = (turned, 0f);
        else
        {
            ComeBackToTheView(turned, character.DeltaTime);
            FollowTheFoeTurn(foeTurn, character.DeltaTime);
        }
        (m_HeldShot, m_LastTurned, m_LastFoeTurn) = (shots?.CurrentShot, turned, foeTurn);
        Quaternion view = ViewRotation(turned - (m_HeldTurn ?? turned) - m_KeptTurn - m_FoeTurnBehind);
        m_RunForward = view.Rotate(Vectors.Forward).Horizontal();
        WorldDirection = stick == Vector2.Zero ? Vector3.Zero : view.Rotate(LocalDirection);
        character.Motion.MoveAlong(WorldDirection * character.Motion.LinearSpeed);
    }

    /// <summary>
    /// A swing round the scenery comes undone by itself, and the run with it; the way kept through a new shot would stay
    /// off the screen for as long as the stick is held. Once the view has settled, it comes round, smoothly, to the way
    /// the stick points on the screen that the player sees, though he never lets go.
    /// </summary>
    private void ComeBackToTheView(float turned, float deltaTime)
    {
        if (m_KeptTurn == 0f || deltaTime <= 0f)
            return;

        bool isStill = MathF.Abs(Scalars.AngleBetween(m_LastTurned, turned)) < SETTLED_RATE * deltaTime;
        m_SettledFor = isStill ? m_SettledFor + deltaTime : 0f;
        if (m_SettledFor < SETTLE_TIME)
            m_ReturnSpeed = 0f;
        else
            m_KeptTurn = Scalars.SmoothDamp(m_KeptTurn, 0f, ref m_ReturnSpeed, RETURN_TIME, deltaTime);
    }

    /// <summary>
    /// A fight's view that comes round with the foe belongs to the shot's own heading, and the held run follows it, so
    /// that forward stays towards the foe; but no faster than a runner turns: held up past the captain, the view came
    /// round some 120° after him within 0.4 s, and the run with it, so that forward turned into back.
    /// </summary>
    private void FollowTheFoeTurn(float foeTurn, float deltaTime)
    {
        float behind = m_FoeTurnBehind - Scalars.AngleBetween(m_LastFoeTurn, foeTurn);
        float most = FOE_TURN_RATE * deltaTime;
        m_FoeTurnBehind = behind - Scalars.Clamp(behind, -most, most);
    }

    internal void Release(Character character)
    {
        if (!m_IsListening)
            return;

        m_IsListening = false;
        m_Move.Dispose();
        LocalDirection = WorldDirection = Vector3.Zero;
        (m_HeldTurn, m_KeptTurn, m_FoeTurnBehind) = (null, 0f, 0f);
        m_HeldShot = null;
        character.Motion.StopMovingAlong(MotionUnit.INPUT_PRIORITY);
    }

    /// <summary>
    /// Taken from the camera's right axis, which stays level even when the camera looks straight down, less the degrees
    /// by which the camera has turned from its shot's own heading since the stick was taken up: a run does not bend
    /// under the player's hand because the view swings round a wall or blends to another shot. What the player turns
    /// himself, and what the shot itself turns, turns the run at once.
    /// </summary>
    private static Quaternion ViewRotation(float turnedSince) =>
        Camera.Main is { } camera
            ? Quaternion.CreateFromAxisAngle(Vectors.Up, -turnedSince * Scalars.DEGREES_TO_RADIANS)
                * Rotations.Look(Vector3.Cross(camera.Transform.Right, Vectors.Up))
            : Quaternion.Identity;
}
