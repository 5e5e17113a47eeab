/*
 * Takes root motion from the animation while the clip runs and has a subclass drive that part of
 * the character instead. OnStart looks up the character and the link, switches the root motion off
 * and lets the subclass remember its start; OnUpdate turns the clip's time into a leg with its own
 * progress and hands it to Warp; OnComplete and OnCancel switch the root motion back on. What
 * OnStart finds is kept in fields, so one instance serves one run at a time.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>Takes one half of the root motion over from the animation, and leads it onto the link's ends.</summary>
public abstract class ClipTraverseMotionWarpingBase(float start, float duration) : TimelineClip(start, duration)
{
    [Authored]
    private WarpMode m_Mode = WarpMode.TowardsTarget;

    /// <summary>From point to point, the share of the clip that is spent on the way to A.</summary>
    [Authored]
    private float m_TransitionIn = 0.25f;

    [Authored]
    private Easing m_TransitionInEase = Easing.QuadInOut;

    [Authored]
    private Easing m_Easing = Easing.QuadInOut;

    private Character? m_Character;
    private TraverseLink? m_TraverseLink;
    private TraverseLinkData m_TraverseData;

    /// <summary>
    /// TowardsTarget uses StartToB alone; FromPointToPoint uses StartToA and then AToB.
    /// </summary>
    protected enum Leg
    {
        StartToA,
        StartToB,
        AToB,
    }

    public WarpMode Mode => m_Mode;
    public float TransitionIn => m_TransitionIn;

    protected TraverseLinkData Data => m_TraverseData;

    /// <summary>
    /// Called once from OnStart, after Data is set and the root motion is off.
    /// </summary>
    protected abstract void RememberStart(Character character, TraverseLink link);

    protected abstract void AllowRootMotion(AnimationGraph animation, bool isAllowed);

    /// <param name="progress">How much of the leg's time has passed, 0 to 1.</param>
    /// <param name="eased">How much of its way is behind.</param>
    protected abstract void Warp(Character character, TraverseLink link, Leg leg, float progress, float eased);

    protected sealed override void OnStart(TimelineTrack track, SelfTargetPair pair)
    {
        (m_Character, m_TraverseLink, m_TraverseData) = (
            pair.FindOnTarget<Character>(),
            pair.FindOnSelf<TraverseLink>(),
            default
        );
        // Leaves before the root motion is touched, so the animation keeps moving a character that
        // has no link.
        if (m_Character is null || m_TraverseLink is null)
            return;
        m_TraverseData = m_TraverseLink.DataFor(m_Character);
        AllowRootMotion(m_Character.Animation, false);
        RememberStart(m_Character, m_TraverseLink);
    }

    protected sealed override void OnUpdate(TimelineTrack track, SelfTargetPair pair, float t)
    {
        // Either object may be missing from the start or be destroyed while the clip plays.
        if (!m_Character.Exists() || !m_TraverseLink.Exists())
            return;

        (Leg leg, float progress) = m_Mode switch
        {
            WarpMode.TowardsTarget => (Leg.StartToB, t),
            WarpMode.FromPointToPoint when t < m_TransitionIn => (
                Leg.StartToA,
                Scalars.InverseLerp(0f, m_TransitionIn, t)
            ),
            WarpMode.FromPointToPoint => (Leg.AToB, Scalars.InverseLerp(m_TransitionIn, 1f, t)),
            _ => throw new ArgumentOutOfRangeException(nameof(Mode), m_Mode, null),
        };
        // Each leg runs its easing from 0 to 1. With a transition of 0.25, t = 0.125 is progress
        // 0.5 to A, and t = 0.625 is progress 0.5 from A to B.
        Easing easing = leg == Leg.StartToA ? m_TransitionInEase : m_Easing;
        Warp(m_Character, m_TraverseLink, leg, progress, easing.Evaluate(progress));
    }

    protected sealed override void OnComplete(TimelineTrack track, SelfTargetPair pair) => OnCancel(track, pair);

    protected sealed override void OnCancel(TimelineTrack track, SelfTargetPair pair)
    {
        if (m_Character.Exists())
            AllowRootMotion(m_Character.Animation, true);
    }
}
