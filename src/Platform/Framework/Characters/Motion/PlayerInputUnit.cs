namespace Zorvane.Runtime.Characters;

/// <summary>Walks the player's character by a stick, relative to the main camera. On other characters it rests.</summary>
public sealed class PlayerInputUnit
{
    [Authored]
    private TwoAxisBinding m_Move = PrimaryMotion.Create();

    private bool m_IsListening;

    // How far the camera was turned from its shot's own heading when the stick was last taken up; none while it rests.
    private float? m_HeldTurn;

    // The shot that the camera showed, and the level way that the run's forward took, in the frame before.
    private CameraShot? m_HeldShot;
    private Vector3 m_RunForward;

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
        if (stick == Vector2.Zero)
            m_HeldTurn = null;
        else if (m_HeldTurn != null && shots?.CurrentShot != m_HeldShot && Camera.Main is { } camera)
        {
            // A new shot takes the view as it finds it, with the swing that it had, for its own heading: the run keeps
            // the way it had rather than turn by that swing all at once.
            m_HeldTurn =
                turned
                + Vectors.SignedAngle(Vector3.Cross(camera.Transform.Right, Vectors.Up), m_RunForward, Vectors.Up);
        }
        else
            m_HeldTurn ??= turned;
        m_HeldShot = shots?.CurrentShot;
        Quaternion view = ViewRotation(turned - (m_HeldTurn ?? turned));
        m_RunForward = view.Rotate(Vectors.Forward).Horizontal();
        WorldDirection = stick == Vector2.Zero ? Vector3.Zero : view.Rotate(LocalDirection);
        character.Motion.MoveAlong(WorldDirection * character.Motion.LinearSpeed);
    }

    internal void Release(Character character)
    {
        if (!m_IsListening)
            return;

        m_IsListening = false;
        m_Move.Dispose();
        LocalDirection = WorldDirection = Vector3.Zero;
        m_HeldTurn = null;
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
