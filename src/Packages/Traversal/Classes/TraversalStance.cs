namespace Zorvane.Runtime.Traversal;

/// <summary>What a character is traversing. Only one traversal holds it at a time.</summary>
public sealed class TraversalStance : Stance
{
    public static readonly int ID = TextHash.Of("Traversal");

    private readonly List<Traverse> m_EnteredInFrame = [];
    private TraversalToken? m_CurrentToken;

    /// <summary>The token of the last traversal to have ended; its motion is over, so nothing reads it any more.</summary>
    private TraversalToken? m_SpareToken;
    private StringId m_CurrentStateId;
    private Traverse? m_Traverse;
    private int m_LatestRequest;
    private int m_FrameOfLastEnter;

    public override int Id => ID;

    public Traverse? Traverse => m_Traverse.OrNull();

    /// <summary>The parent to go back to after a traversable that carries its users.</summary>
    public Transform? Parent { get; set; }

    /// <summary>The character's place on its strip, in the strip's local space.</summary>
    public Vector3 RelativePosition { get; set; }

    /// <summary>Whether the character is still on its way onto a strip, during which it takes no orders.</summary>
    public bool InInteractiveTransition { get; set; }

    public bool AllowMovement { get; set; }

    public event Action? EventMotionEnter;
    public event Action? EventMotionExit;

    /// <summary>The traversable that is asked for jumps, actions and states; none during the way onto a strip.</summary>
    internal Traverse? SettledTraverse => InInteractiveTransition ? null : Traverse;

    public static TraversalStance Of(Character character) => character.Combat.RequestStance<TraversalStance>();

    /// <summary>
    /// Cancels the traversal that holds the stance and waits for its exit steps, which would otherwise give back what
    /// the new one has just claimed.
    /// </summary>
    /// <returns>None when a later request overtook this one, or the character or the traversable has gone.</returns>
    public async Operation<TraversalToken?> OnTraverseEnter(Traverse traverse)
    {
        int request = ++m_LatestRequest;
        ForceCancel();
        while (m_CurrentToken is not null)
        {
            await TaskQueue.NextFrame();
            if (request != m_LatestRequest || !Character.Exists() || EngineLoop.IsExiting)
                return null;
        }
        if (!traverse.Exists())
            return null;

        TraversalToken token = m_SpareToken ?? new TraversalToken();
        (m_SpareToken, token.IsCancelled) = (null, false);
        (m_Traverse, AllowMovement, m_CurrentToken, m_CurrentStateId) = (traverse, true, token, StringId.Empty);
        NoteEntry(traverse);
        EventMotionEnter?.Invoke();
        return token;
    }

    public void OnTraverseExit(Traverse traverse, TraversalToken token)
    {
        EventMotionExit?.Invoke();
        TryStateExit();
        if (traverse == m_Traverse)
            m_Traverse = null;
        if (token == m_CurrentToken)
            m_CurrentToken = null;
    }

    /// <summary>Takes back the token of a traversal whose motion and exit steps are over, for the next traversal.</summary>
    internal void Recycle(TraversalToken token)
    {
        if (token != m_CurrentToken)
            m_SpareToken = token;
    }

    /// <summary>Cancels without asking the traversable. The stance stays taken until the motion has noticed.</summary>
    /// <returns>Whether there was a live traversal.</returns>
    public bool ForceCancel()
    {
        if (m_Traverse is null || m_CurrentToken is not { IsCancelled: false })
            return false;
        m_CurrentToken.IsCancelled = true;
        Character.Animation.Gestures.StopAll(0f, m_Traverse.Motion?.TransitionOut ?? 0f);
        return true;
    }

    public void TryCancel(SelfTargetPair pair)
    {
        if (Traverse?.CanCancel(pair) == true)
            ForceCancel();
    }

    public void TryJump() => SettledTraverse?.AttemptJump(Character);

    public void TryAction(StringId actionId) => SettledTraverse?.AttemptAction(actionId, Character);

    public void TryStateEnter(StringId stateId)
    {
        if (SettledTraverse is not { } traverse)
            return;
        TryStateExit();
        m_CurrentStateId = stateId;
        traverse.AttemptStateEnter(stateId, Character);
    }

    public void TryStateExit()
    {
        if (Traverse is not { } traverse || m_CurrentStateId.IsEmpty)
            return;
        traverse.AttemptStateExit(m_CurrentStateId, Character);
        m_CurrentStateId = StringId.Empty;
    }

    internal bool HasEnteredThisFrame(Traverse traverse) =>
        m_FrameOfLastEnter == FrameClock.Frame && m_EnteredInFrame.Contains(traverse);

    private void NoteEntry(Traverse traverse)
    {
        if (m_FrameOfLastEnter != FrameClock.Frame)
            m_EnteredInFrame.Clear();
        m_FrameOfLastEnter = FrameClock.Frame;
        m_EnteredInFrame.Add(traverse);
    }
}
