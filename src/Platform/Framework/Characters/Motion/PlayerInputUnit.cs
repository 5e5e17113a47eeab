namespace Zorvane.Runtime.Characters;

/// <summary>Walks the player's character by a stick, relative to the main camera. On other characters it rests.</summary>
public sealed class PlayerInputUnit
{
    [Authored]
    private TwoAxisBinding m_Move = PrimaryMotion.Create();

    private bool m_IsListening;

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
        WorldDirection = stick == Vector2.Zero ? Vector3.Zero : ViewRotation().Rotate(LocalDirection);
        character.Motion.MoveAlong(WorldDirection * character.Motion.LinearSpeed);
    }

    internal void Release(Character character)
    {
        if (!m_IsListening)
            return;

        m_IsListening = false;
        m_Move.Dispose();
        LocalDirection = WorldDirection = Vector3.Zero;
        character.Motion.StopMovingAlong(MotionUnit.INPUT_PRIORITY);
    }

    /// <summary>Taken from the camera's right axis, which stays level even when the camera looks straight down.</summary>
    private static Quaternion ViewRotation() =>
        Camera.Main is { } camera
            ? Rotations.Look(Vector3.Cross(camera.Transform.Right, Vectors.Up))
            : Quaternion.Identity;
}
