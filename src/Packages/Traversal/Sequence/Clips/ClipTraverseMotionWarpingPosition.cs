/*
 * Warps the character's position: it remembers an anchor point at the start, works out where that
 * anchor should be for the current leg, and gives the driver the difference as an offset.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>Moves the character by offsets, so it still collides with whatever the link does not ignore.</summary>
public sealed class ClipTraverseMotionWarpingPosition(float start, float duration = 0f)
    : ClipTraverseMotionWarpingBase(start, duration)
{
    /// <summary>Metres by which the way to B arches.</summary>
    [Authored]
    private float m_Lift;

    [Authored]
    private Easing m_LiftEase = Easing.Linear;

    private Vector3 m_CharacterStartPosition;

    public ClipTraverseMotionWarpingPosition()
        : this(0f, DEFAULT_FRACTION) { }

    protected override void RememberStart(Character character, TraverseLink link) =>
        m_CharacterStartPosition = AnchorOf(character, link);

    protected override void AllowRootMotion(AnimationGraph animation, bool isAllowed) =>
        animation.RootMotionMoves = isAllowed;

    protected override void Warp(Character character, TraverseLink link, Leg leg, float progress, float eased)
    {
        // Turned into world space on each update, so the path follows a link that moves.
        Vector3 a = link.Transform.PointToWorld(Data.positionA);
        Vector3 b = link.Transform.PointToWorld(Data.positionB);
        // The lift is added on the legs to B only, and its easing takes the raw progress, not the
        // eased one.
        Vector3 target =
            leg == Leg.StartToA
                ? Vectors.Lerp(m_CharacterStartPosition, a, eased)
                : Vectors.Lerp(leg == Leg.AToB ? a : m_CharacterStartPosition, b, eased)
                    + Arc.Lift(m_Lift, m_LiftEase.Evaluate(progress));
        // Measured from where the anchor is now, so distance lost in an earlier update is asked
        // for again.
        character.Driver.AddOffset(target - AnchorOf(character, link));
    }

    /// <summary>
    /// Start and current position must both come from here, or the offset would hold a constant
    /// error.
    /// </summary>
    private static Vector3 AnchorOf(Character character, TraverseLink link) =>
        link.Motion?.CharacterPosition(character) ?? character.Feet;
}
