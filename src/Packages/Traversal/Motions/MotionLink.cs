namespace Zorvane.Runtime.Traversal;

/// <summary>Takes a character across a link, by a clip that is warped onto it or by moving it under a looping state.</summary>
[AssetMenu("Zorvane/Traversal/Motion Link", "Motion Link", Order = 50)]
public sealed class MotionLink : MotionBase
{
    private const float MIN_MOVEMENT_SPEED = 0.1f;

    [Authored]
    private Mode m_Mode = Mode.AnimationClip;

    [Authored]
    private AnimationClip? m_AnimationClip;

    [Authored]
    private BodyMask? m_Mask;

    [Authored]
    private StateAsset? m_AnimationState;

    /// <summary>Seconds of the way to A, in state mode.</summary>
    [Authored]
    private float m_TransitionTime = 0.25f;

    [Authored]
    private Easing m_TransitionEase = Easing.QuadInOut;

    /// <summary>Metres a second from A to B, on average.</summary>
    [Authored]
    private NumberProperty m_MovementSpeed = new(3);

    [Authored]
    private Easing m_MovementEase = Easing.QuadInOut;

    /// <summary>Metres by which the way from A to B arches.</summary>
    [Authored]
    private float m_Lift;

    [Authored]
    private Easing m_LiftEase = Easing.Linear;

    [Authored]
    private RunTraverseSequence m_AnimationSequence = new();

    public enum Mode
    {
        AnimationClip = 0,
        AnimationState = 1,
    }

    public Mode AnimationMode => m_Mode;

    // Named once, as every crossing's runner bears the same name.
    private string RunnerName => field ??= ReadableName.Of(Name);

    public override AnimationClip? GetExitAnimation(Vector3 direction, Quaternion rotation) => null;

    /// <returns>Whether the motion started and was not cancelled.</returns>
    public async Operation<bool> Run(Character? character, SelfTargetPair pair, ICancellationToken cancel)
    {
        if ((m_Mode == Mode.AnimationClip && m_AnimationClip is null) || !character.Exists() || !CanUse(pair))
            return false;

        RunOnStart(pair);
        FollowOrder follow = character.Motion.FollowOrder;
        int? layer = null;
        float? endSpeed = null;
        try
        {
            Claim(character);
            if (m_Mode == Mode.AnimationState)
            {
                layer = PlayState(character, m_AnimationState, pair);
                endSpeed = await StateSequence(character, cancel, pair);
            }
            else
                await ClipSequence(character, m_AnimationClip!, cancel, pair);
        }
        finally
        {
            if (character.Exists())
            {
                if (m_Mode == Mode.AnimationClip)
                    character.Animation.Gestures.Stop(m_AnimationClip, 0f, TransitionOut);
                Release(character, layer);
                character.Motion.Follow(follow);
                ApplyMomentum(character, endSpeed);
            }
            RunOnFinish(pair);
        }
        return !cancel.IsCancelled;
    }

    private Operation ClipSequence(
        Character character,
        AnimationClip clip,
        ICancellationToken cancel,
        SelfTargetPair pair
    )
    {
        float speed = GetAnimationSpeed(pair);
        var settings = new GestureSettings(
            clip.Length,
            Speed: speed,
            UsesRootMotion: true,
            TransitionIn: TransitionIn,
            TransitionOut: TransitionOut
        );
        character.Animation.Gestures.Play(clip, m_Mask, AnimationBlend.Blend, settings).Forget(character);
        float duration = MathF.Max(clip.Length / speed - TransitionOut, 0f);
        return m_AnimationSequence.Run(RunnerName, character.TimeMode, speed, duration, clip, cancel, pair);
    }

    /// <returns>
    /// Metres a second at which the way from A to B ends, by its easing, when it was gone to the end: the frame that
    /// reaches the end may hold little of the way, and a push at that frame's speed carries the character on by as
    /// little.
    /// </returns>
    private async Operation<float?> StateSequence(Character character, ICancellationToken cancel, SelfTargetPair pair)
    {
        if (pair.FindOnSelf<TraverseLink>() is not { } link)
            return null;

        TraverseLinkData data = link.DataFor(character);
        var start = new Waypoint(CharacterPosition(character), character.Transform.Rotation);
        var a = new Waypoint(link.Transform.PointToWorld(data.positionA), link.RotationToWorld(data.rotationA));
        var b = new Waypoint(link.Transform.PointToWorld(data.positionB), link.RotationToWorld(data.rotationB));
        float speed = MathF.Max(m_MovementSpeed.GetSingle(pair), MIN_MOVEMENT_SPEED);

        await Travel(start, a, m_TransitionTime, m_TransitionEase, lift: 0f);
        await Travel(a, b, Vector3.Distance(a.Point, b.Point) / speed, m_MovementEase, m_Lift);
        const float LAST = 1e-3f;
        return MayGoOn(character, cancel) ? (1f - m_MovementEase.Evaluate(1f - LAST)) / LAST * speed : null;

        async Operation Travel(Waypoint from, Waypoint to, float duration, Easing easing, float lift)
        {
            float startTime = character.Time;
            for (bool isLast = duration <= 0f; !isLast && MayGoOn(character, cancel); )
            {
                // The last frame goes all the way, so that the far end is reached at any frame rate, and however
                // long the frames: it left a zipline's rider as much as 0.6 m short of it at 20 frames a second.
                isLast = character.Time + character.DeltaTime >= startTime + duration;
                float t = isLast ? 1f : (character.Time - startTime) / duration;
                float eased = easing.Evaluate(t);
                Vector3 target = Vectors.Lerp(from.Point, to.Point, eased) + Arc.Lift(lift, m_LiftEase.Evaluate(t));
                Vector3 step = target - CharacterPosition(character);

                // The offset takes the place of the walking, so the velocity only animates the body.
                character.Motion.MoveAlong(step.Normalized() * speed, MoveSpace.World, MOVE_DIRECTION_KEY);
                character.Driver.AddOffset(step);
                character.Driver.SetRotation(Rotations.Slerp(from.Rotation, to.Rotation, eased));
                await TaskQueue.NextFrame();
            }
        }
    }

    private readonly record struct Waypoint(Vector3 Point, Quaternion Rotation);
}
