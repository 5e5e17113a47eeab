namespace Zorvane.Runtime.Cameras;

/// <summary>
/// Makes its camera show one <see cref="CameraShot"/> at a time: it blends from shot to shot, keeps out of walls and
/// shakes. It moves after the shots, and before the widgets that are laid out by it.
/// </summary>
[OnePerObject, Requires(typeof(Camera)), UpdatePriority(UpdateOrder.SHOT_CAMERA)]
[ComponentMenu("Zorvane/Cameras/Shot Camera")]
[Icon(typeof(IconCamera), ThemeColor.Green)]
public sealed class ShotCamera : Component
{
    private static readonly TweenKey s_TransitionKey = new(typeof(ShotCamera), nameof(CurrentShot));

    /// <summary>The shot to open with.</summary>
    [Authored]
    private CameraShot? m_Shot;

    [Authored]
    private WallAvoidance m_Walls = new();

    private Camera m_Camera = null!;
    private float m_OwnFieldOfView;
    private CameraView m_View;
    private CameraView m_TransitionStart;
    private Vector3 m_PreviousShotStart;
    private float m_Progress = 1f;

    // Whether the running transition was cut short, and shows the new shot as it is.
    private bool m_IsCut;

    public CameraShot? CurrentShot
    {
        get => field.OrNull();
        private set;
    }

    public CameraShot? PreviousShot
    {
        get => field.OrNull();
        private set;
    }

    public CameraShake Shake { get; } = new();

    /// <summary>
    /// Degrees about the up axis by which the view's level right hand lies turned from its shot's own, by the swings and
    /// climbs that keep it out of the scenery and by a blend from the shot before: turns that the player's hand did not
    /// make. A fight's view that comes round with the foe counts as the shot's own.
    /// </summary>
    public float TurnedBy { get; private set; }

    /// <summary>Degrees about the up axis by which a fight's view has come round the shown body with the foe.</summary>
    public float FoeTurn { get; private set; }

    /// <summary>Without a transition it is a cut. A shot that is already current, or that is not active, is passed over.</summary>
    /// <returns>The running transition; none when the shot was passed over.</returns>
    public Tween? ChangeShot(CameraShot shot, TransitionSetting? transition = null)
    {
        if (shot == CurrentShot || !shot.IsActiveAndEnabled || !IsActiveAndEnabled)
            return null;

        PreviousShot = CurrentShot;
        CurrentShot = shot;
        m_TransitionStart = m_View;
        m_PreviousShotStart = PreviousShot?.Transform.Position ?? default;
        (m_Progress, m_IsCut) = (0f, false);
        m_Walls.Forget();

        PreviousShot?.ShotType.Deactivate();
        shot.ShotType.Activate(this);
        return Tween.Start(
            SceneObject,
            s_TransitionKey,
            transition ?? new TransitionSetting(),
            progress => m_Progress = progress
        );
    }

    protected override void OnCreate()
    {
        m_Camera = SceneObject.Get<Camera>()!;
        m_OwnFieldOfView = m_Camera.FieldOfView;
        m_View = new CameraView(Transform.Position, Transform.Rotation, m_OwnFieldOfView);
    }

    protected override void OnStart()
    {
        if (CurrentShot == null && m_Shot.OrNull() is { } opening)
            ChangeShot(opening);
    }

    protected override void OnLateUpdate()
    {
        if (CurrentShot is { } shot)
        {
            Vector3 position = m_Walls.Place(shot.ShotType, m_Camera.HalfSizeAtOneMetre, out Quaternion turn);
            CameraView wanted = new(position, turn * shot.Transform.Rotation, shot.FieldOfView ?? m_OwnFieldOfView);
            m_View = m_Progress == 1f || m_IsCut ? wanted : CameraView.Blend(FollowPreviousShot(), wanted, m_Progress);
            if (m_Progress != 1f && !m_IsCut)
            {
                // A blend that would bring the lens into the shown body, with no way round him, cuts to the new shot.
                Vector3? kept = m_Walls.KeepOutOfWalls(shot.ShotType, m_View.Position, m_View.Rotation);
                m_IsCut = kept == null;
                m_View = kept is { } clear ? m_View with { Position = clear } : wanted;
            }
            FoeTurn = m_Walls.FoeTurn;
            TurnedBy = Scalars.AngleBetween(
                m_Walls.FoeTurn,
                Vectors.SignedAngle(
                    shot.Transform.Rotation.Rotate(Vectors.Right).Horizontal(),
                    m_View.Rotation.Rotate(Vectors.Right).Horizontal(),
                    Vectors.Up
                )
            );
        }

        Transform.SetPose(m_View.Position, m_View.Rotation * Shake.Step());
        m_Camera.FieldOfView = m_View.FieldOfView;
    }

    protected override void OnDestroy() => CurrentShot?.ShotType.Deactivate();

    /// <summary>The view that is being left travels on with its shot, so a running target is not lost while it fades.</summary>
    private CameraView FollowPreviousShot() =>
        PreviousShot is { } previous
            ? m_TransitionStart with
            {
                Position = m_TransitionStart.Position + previous.Transform.Position - m_PreviousShotStart,
            }
            : m_TransitionStart;
}
