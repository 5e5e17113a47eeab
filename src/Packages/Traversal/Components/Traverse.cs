namespace Zorvane.Runtime.Traversal;

/// <summary>Scenery that a character can get onto. It says where; its motion asset says how the character moves there.</summary>
[OnePerObject]
public abstract class Traverse : Component
{
    /// <summary>Metres within which a character is simply put in its place, with no transition.</summary>
    public const float MIN_DISTANCE_TRANSITION = 0.25f;

    private SelfTargetPair? m_LastPair;

    [Authored]
    private MotionActions? m_Actions;

    [Authored]
    private bool m_ForceGrounded = true;

    /// <summary>Carries its users along, as a moving platform must.</summary>
    [Authored]
    private Transform? m_ParentTo;

    [Authored]
    private Collider?[] m_IgnoreColliders = [];

    [Authored]
    private InlineInstructionList m_OnEnter = new();

    [Authored]
    private InlineInstructionList m_OnExit = new();

    private readonly List<Character> m_CharactersUsing = [];

    public abstract MotionBase? Motion { get; }
    public MotionActions? Actions => m_Actions;
    public bool ForceGrounded => m_ForceGrounded;
    public bool IsOccupied => m_CharactersUsing.Count > 0;
    public int CharactersUsingCount => m_CharactersUsing.Count;

    public event Action? EventCharacterEnter;
    public event Action? EventCharacterExit;

    /// <summary>Moves a character on to another traversable, and ends when that traversal has.</summary>
    /// <param name="skipTransition">Whether to leave out the exit clip of the previous motion.</param>
    public static Operation ChangeTo(
        Traverse? prevTraverse,
        Traverse? nextTraverse,
        Character? character,
        bool skipTransition
    )
    {
        if (!character.Exists() || nextTraverse.OrNull()?.Motion is not { } motion)
            return Operation.Completed;
        if (nextTraverse is TraverseLink link)
            return link.Run(character);
        if (nextTraverse is not TraverseInteractive strip)
            return Operation.Completed;

        Vector3 way = strip.CalculateStartPosition(character) - motion.CharacterPosition(character);
        AnimationClip? exitClip =
            skipTransition || way.Length() <= MIN_DISTANCE_TRANSITION
                ? null
                : prevTraverse.OrNull()?.Motion?.GetExitAnimation(way, character.Transform.Rotation);
        return strip.Enter(character, new InteractiveTransitionData(exitClip));
    }

    /// <summary>The world point at which this character would get on.</summary>
    public abstract Vector3 CalculateStartPosition(Character character);

    public bool CanJump(SelfTargetPair pair) => m_Actions?.CanJump(pair) ?? false;

    public bool CanCancel(SelfTargetPair pair) => m_Actions?.CanCancel(pair) ?? false;

    public void AttemptJump(Character character)
    {
        if (CanJump(PairWith(character)))
            m_Actions!.AttemptJump(this, character).Forget(this);
    }

    public void AttemptAction(StringId actionId, Character character) =>
        m_Actions?.AttemptAction(actionId, this, character);

    public void AttemptStateEnter(StringId stateId, Character character) =>
        m_Actions?.AttemptStateEnter(stateId, this, character);

    public void AttemptStateExit(StringId stateId, Character character) =>
        m_Actions?.AttemptStateExit(stateId, this, character);

    /// <summary>Lets the character pass through the listed colliders, or collide with them again.</summary>
    public void RefreshCollisions(Character character, bool ignore)
    {
        if (character.SceneObject.Get<CapsuleMover>() is not { } body)
            return;
        foreach (Collider? collider in m_IgnoreColliders)
        {
            if (collider.Exists())
                Physics.SetIgnored(body, collider, ignore);
        }
    }

    /// <summary>What every list of a traversal runs with: this object as self and the character as target.</summary>
    /// <summary>
    /// The pair of this traversable and a character, made anew only for another character: nobody writes to a pair
    /// that was handed to them, so the lists of one crossing can share it with the next.
    /// </summary>
    internal SelfTargetPair PairWith(Character character) =>
        m_LastPair is { } last && last.Self == SceneObject && last.Target == character.SceneObject
            ? last
            : m_LastPair = new SelfTargetPair(SceneObject, character.SceneObject);

    protected abstract void OnGizmos();

    protected sealed override void OnDrawDebug() => OnGizmos();

    protected override void OnDisable() => CancelUsers();

    // A connection can lead onto an inactive traversable, which is destroyed without being disabled first.
    protected override void OnDestroy() => CancelUsers();

    /// <summary>Takes the stance, gets on, runs the motion and gets off again, however the motion ends.</summary>
    /// <param name="motion">What the motion needs, so that a static one makes no closure.</param>
    /// <returns>What the motion gave, or false when it did not start.</returns>
    protected async Operation<bool> Carry<TMotion>(
        Character character,
        TMotion motion,
        Func<TMotion, SelfTargetPair, TraversalToken, Operation<bool>> runMotion
    )
    {
        TraversalStance stance = TraversalStance.Of(character);
        if (stance.Traverse == this || await stance.OnTraverseEnter(this) is not { } token)
            return false;

        SelfTargetPair pair = PairWith(character);
        try
        {
            RefreshCollisions(character, ignore: true);
            OnEnter(character, pair);
            return await runMotion(motion, pair, token);
        }
        finally
        {
            if (character.Exists())
            {
                stance.OnTraverseExit(this, token);
                RefreshCollisions(character, ignore: false);
                stance.Recycle(token);
            }
            OnExit(character, pair);
        }
    }

    protected void OnEnter(Character character, SelfTargetPair pair)
    {
        character.Driver.IsForcedGrounded = m_ForceGrounded;
        character.Busy.MarkBusy(Limbs.Legs);
        m_OnEnter.Run(pair).Forget(this);
        if (m_ParentTo is not null)
        {
            TraversalStance.Of(character).Parent = character.Transform.Parent;
            if (m_ParentTo.Exists())
                character.Transform.SetParent(m_ParentTo);
        }
        m_CharactersUsing.Add(character);
        ForgetDestroyedUsers();
        EventCharacterEnter?.Invoke();
    }

    protected void OnExit(Character character, SelfTargetPair pair)
    {
        if (character.Exists())
        {
            character.Driver.IsForcedGrounded = false;
            character.Busy.MarkAvailable(Limbs.Legs);
            if (m_ParentTo is not null)
            {
                TraversalStance stance = TraversalStance.Of(character);
                character.Transform.SetParent(stance.Parent);
                stance.Parent = null;
            }
        }
        m_OnExit.Run(pair).Forget(this);
        m_CharactersUsing.Remove(character);
        ForgetDestroyedUsers();
        EventCharacterExit?.Invoke();
    }

    private void ForgetDestroyedUsers() => m_CharactersUsing.RemoveAll(static user => !user.Exists());

    private void CancelUsers()
    {
        foreach (Character user in m_CharactersUsing)
        {
            if (!user.Exists())
                continue;
            TraversalStance stance = TraversalStance.Of(user);
            stance.ForceCancel();

            // The exit steps come a frame later, too late for a user that is about to be destroyed with its carrier.
            if (m_ParentTo is not null && user.IsActiveAndEnabled && !Scenes.IsUnloading && !EngineLoop.IsExiting)
                user.Transform.SetParent(stance.Parent);
        }
    }
}
