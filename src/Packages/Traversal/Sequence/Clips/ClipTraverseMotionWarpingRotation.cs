/*
 * Warps the character's rotation: it remembers the world rotation at the start and sets a blend
 * between two rotations on each update. It switches off only the turning part of root motion, so
 * it can run beside the position clip.
 */
namespace Zorvane.Runtime.Traversal;

public sealed class ClipTraverseMotionWarpingRotation(float start, float duration = 0f)
    : ClipTraverseMotionWarpingBase(start, duration)
{
    private Quaternion m_CharacterStartRotation;

    public ClipTraverseMotionWarpingRotation()
        : this(0f, DEFAULT_FRACTION) { }

    /// <summary>The transform's forward direction, turned by so many degrees about world up.</summary>
    public static Vector3 Direction(Transform transform, float yaw) =>
        Rotations.AngleAxis(yaw, Vectors.Up).Rotate(transform.Forward);

    protected override void RememberStart(Character character, TraverseLink link) =>
        m_CharacterStartRotation = character.Transform.Rotation;

    protected override void AllowRootMotion(AnimationGraph animation, bool isAllowed) =>
        animation.RootMotionTurns = isAllowed;

    protected override void Warp(Character character, TraverseLink link, Leg leg, float progress, float eased)
    {
        Quaternion a = link.RotationToWorld(Data.rotationA);
        // StartToA and StartToB both leave from the remembered rotation; only AToB leaves from A.
        Quaternion from = leg == Leg.AToB ? a : m_CharacterStartRotation;
        Quaternion to = leg == Leg.StartToA ? a : link.RotationToWorld(Data.rotationB);
        // Sets a whole rotation, not a step, so errors do not add up over updates.
        character.Driver.SetRotation(Rotations.Slerp(from, to, eased));
    }
}
