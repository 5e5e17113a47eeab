namespace Zorvane.Runtime.Characters;

/// <summary>
/// Everything that poses one figure, from the bottom up: locomotion, state layers, gestures. Without a skeleton it
/// still keeps time and gives root motion, so a body needs no figure to fight or climb.
/// </summary>
public sealed class AnimationGraph
{
    // A body that covers less than this share of its reported velocity is being held back.
    private const float LEAST_PROGRESS = 0.1f;

    private Skeleton? m_Skeleton;
    private Vector3? m_LastPosition;

    public AnimationGraph(Skeleton? skeleton = null) => Skeleton = skeleton;

    public GesturePlayer Gestures { get; } = new();
    public StateLayers States { get; } = new();

    /// <summary>Whether a gesture's root motion may move the body.</summary>
    public bool RootMotionMoves { get; set; } = true;

    /// <summary>Whether a gesture's root motion may turn the body.</summary>
    public bool RootMotionTurns { get; set; } = true;

    /// <summary>Whether a gesture with root motion is playing, during which the body should not also walk.</summary>
    public bool HasRootMotion => Gestures.HasRootMotion;

    /// <summary>The figure to pose. Setting it starts that figure's own locomotion.</summary>
    public Skeleton? Skeleton
    {
        get => m_Skeleton.OrNull();
        set
        {
            m_Skeleton = value;
            States.Locomotion = value?.Locomotion is { } locomotion ? new ControllerPlayer(locomotion.Table) : null;
        }
    }

    /// <summary>Plays one frame and poses the skeleton.</summary>
    /// <param name="velocity">The velocity that the body reports, in world space, with its rise or fall.</param>
    /// <returns>The root motion that the switches let through, in the body's own frame, for the caller to apply.</returns>
    public RootMotion Update(Vector3 velocity, bool isGrounded, bool isDashing, float deltaTime)
    {
        Transform? figure = Skeleton?.Transform;
        float scale = figure is null ? 1f : MathF.Max(figure.WorldScale.Y, 1e-3f);
        Vector3 localVelocity = (figure?.DirectionToLocal(velocity) ?? velocity) / scale;
        var body = new BodyMotion(
            localVelocity,
            isGrounded,
            isDashing,
            IsHeldBack(figure, velocity.Length() * deltaTime)
        );

        States.Locomotion?.Advance(body, deltaTime);
        States.Advance(body, deltaTime);
        RootMotion motion = Gestures.Advance(deltaTime);
        PoseSkeleton();
        return new RootMotion(
            RootMotionMoves ? motion.Translation * scale : Vector3.Zero,
            RootMotionTurns ? motion.Turn : 0f
        );
    }

    /// <summary>Drops every state and gesture at once, and releases whoever waits for one.</summary>
    public void Clear()
    {
        States.Clear();
        Gestures.StopAll(0f, 0f);
    }

    private bool IsHeldBack(Transform? figure, float expectedDistance)
    {
        Vector3? last = m_LastPosition;
        bool isWatched = States.WatchesProgress || States.Locomotion?.WatchesProgress == true;
        m_LastPosition = isWatched ? figure?.Position : null;
        return (m_LastPosition - last)?.Length() < expectedDistance * LEAST_PROGRESS;
    }

    private void PoseSkeleton()
    {
        if (Skeleton is not { } skeleton)
            return;

        Pose pose = Pose.Rest;
        States.Locomotion?.Sample(out pose);
        States.Apply(ref pose);
        Gestures.Apply(ref pose);
        skeleton.Apply(pose);
    }
}
