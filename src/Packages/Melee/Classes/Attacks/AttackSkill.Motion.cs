/*
 * Decides, while a skill runs, whether its animation or a motion warp moves the attacker and the
 * target. The warp records both starting locations on its first frame inside the window, then
 * places each body between start and destination by an eased ratio, with root motion off for
 * whatever it controls. A synchronised skill also plays a reaction on the target and stops the two
 * colliders from pushing each other. EndMotion gives back the root motion and the collisions, so
 * it must run while the skill and its pair are still those of the run.
 */
namespace Zorvane.Runtime.Melee;

public sealed partial class AttackSkill
{
    /// <summary>True until the warp has begun.</summary>
    private bool m_StartWarping;

    /// <summary>True until the warp has finished.</summary>
    private bool m_FinishWarping;
    /// <summary>
    /// Both starts are sampled once, so each frame interpolates from fixed points and errors do not
    /// add up.
    /// </summary>
    private Location m_StartLocationSelf;
    private Location m_StartLocationTarget;
    private Easing m_WarpEasing;
    private Location m_WarpLocationSelf;
    private Location m_WarpLocationTarget;

    /// <summary>The root-motion switches of the target that this run holds off.</summary>
    private (bool Moves, bool Turns) m_HeldOnTarget;

    private Character? TargetCharacter => m_Args.FindOnTarget<Character>();

    /// <summary>
    /// A warp without a reaction for the target, or a reaction without a warp, does not count.
    /// </summary>
    private bool IsSynchronised => Skill is { Motion: MeleeMotion.MotionWarp, SyncReaction: not null };

    /// <summary>
    /// Only ever switches on: a false argument leaves that switch as it is, which lets EndMotion
    /// spare what this run never held.
    /// </summary>
    private static void AllowRootMotion(Character? character, bool moves = true, bool turns = true)
    {
        if (character is null)
            return;

        character.Animation.RootMotionMoves |= moves;
        character.Animation.RootMotionTurns |= turns;
    }

    /// <returns>The root-motion switches that the warp has turned off.</returns>
    private static (bool Moves, bool Turns) UpdateWarpLocation(
        Character? character,
        Location start,
        Location warp,
        float e
    )
    {
        if (character is null)
            return default;

        SceneObject body = character.SceneObject;
        Vector3? position = warp.PositionFor(body);
        if (position.HasValue)
        {
            character.Animation.RootMotionMoves = false;
            Vector3 from = start.PositionFor(body) ?? character.Position;
            // The driver takes an offset, so the body's present position is subtracted. From x = 0
            // to 4 at e = 0.5 the goal is 2; a body already at 1.5 is moved by 0.5.
            character.Driver.AddOffset(Vectors.Lerp(from, position.Value, e) - character.Position);
        }

        Quaternion? rotation = warp.RotationFor(body);
        if (rotation.HasValue)
        {
            character.Animation.RootMotionTurns = false;
            character.Driver.SetRotation(
                Rotations.Blend(start.RotationFor(body) ?? Quaternion.Identity, rotation.Value, e)
            );
        }

        return (position.HasValue, rotation.HasValue);
    }

    private void StartSyncReaction()
    {
        if (!IsSynchronised)
            return;

        // Collisions go off before the reaction starts, since the warp may bring the bodies into
        // each other.
        SetTargetIgnored(true);
        if (TargetCharacter is { } target)
        {
            var request = new ReactionRequest(Vector3.Zero, Skill.GetPower(m_Args));
            MeleeStance.Of(target).PlayReaction(Character.SceneObject, request, Skill.SyncReaction, canFallback: true);
        }
    }

    private void EndMotion()
    {
        AllowRootMotion(Character);
        // The target gets back only the switches held off by this run, as something else may have
        // turned off the others.
        AllowRootMotion(TargetCharacter, m_HeldOnTarget.Moves, m_HeldOnTarget.Turns);
        m_HeldOnTarget = default;
        if (IsSynchronised)
            SetTargetIgnored(false);
    }

    private void SetTargetIgnored(bool isIgnored)
    {
        // Needs a collider on both sides; otherwise there is no pair to change.
        if (m_Args.FindOnSelf<Collider>() is { } own && m_Args.FindOnTarget<Collider>() is { } other)
            Physics.SetIgnored(own, other, isIgnored);
    }

    private void UpdateRootMotion(float t)
    {
        Character.Animation.RootMotionMoves = Skill.CanUseRootMotionPosition(t, m_Speed);
        Character.Animation.RootMotionTurns = Skill.CanUseRootMotionRotation(t, m_Speed);
    }

    private void UpdateMotionWarp(float t)
    {
        float ratio = Skill.MotionWarpingRatio(t, m_Speed, m_Args);
        Character? target = TargetCharacter;

        // A negative ratio lies outside the window. This covers the time before the warp and the
        // time after its last step, when the animation may move both bodies again.
        if (ratio < 0f && (m_StartWarping || !m_FinishWarping))
        {
            AllowRootMotion(target);
            AllowRootMotion(Character);
            m_HeldOnTarget = default;
            return;
        }

        if (ratio < 0f)
        {
            // The window closed between two frames: one more step lands exactly on the warp locations.
            m_FinishWarping = false;
            ratio = 1f;
        }
        else if (m_StartWarping)
        {
            // If the first frame in the window comes late, at a ratio of 0.3 say, the starts are
            // still taken here and the body jumps to the eased value for 0.3.
            BeginWarp(target);
        }

        float e = m_WarpEasing.Evaluate(ratio);
        // The result is dropped because EndMotion switches both of the attacker's root motions
        // back on regardless.
        UpdateWarpLocation(Character, m_StartLocationSelf, m_WarpLocationSelf, e);
        (bool moves, bool turns) = UpdateWarpLocation(target, m_StartLocationTarget, m_WarpLocationTarget, e);
        // Accumulates over the frames, so a switch held off once is still given back if a later
        // frame does not touch it.
        m_HeldOnTarget = (m_HeldOnTarget.Moves || moves, m_HeldOnTarget.Turns || turns);
    }

    private void BeginWarp(Character? target)
    {
        m_StartLocationSelf = new Location(Character.Position, Character.Transform.Rotation);
        m_StartLocationTarget = new Location(
            m_Args.Target?.Transform.Position ?? Vector3.Zero,
            target?.Transform.Rotation ?? Quaternion.Identity
        );

        ClipMeleeMotionWarping? clip = Skill.GetMotionWarp();
        // Without a clip the destinations are empty and the easing linear.
        m_WarpEasing = clip?.Easing ?? Easing.Linear;
        m_WarpLocationSelf = clip?.GetLocationSelf(m_Args) ?? Location.None;
        m_WarpLocationTarget = clip?.GetLocationTarget(m_Args) ?? Location.None;
        m_StartWarping = false;
    }
}
