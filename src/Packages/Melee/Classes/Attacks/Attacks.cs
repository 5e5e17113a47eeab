namespace Zorvane.Runtime.Melee;

/// <summary>
/// One character's attack state machine. A change asked for inside an enter or update step happens inside that call;
/// one asked for inside an exit step, as an on-finish list may, waits until the change under way is over.
/// </summary>
public sealed class Attacks : FiniteStateMachine<Attacks, TAttackState>
{
    /// <summary>Seconds for which a charge pose outlasts a charge that no skill follows.</summary>
    public const float MIN_CHARGE_DURATION = 0.2f;

    private const int NO_ITEM = ComboTree.NO_NODE;

    private readonly AttackNone m_None;
    private readonly AttackSkill m_Skill;
    private readonly AttackCharge m_Charge;
    private readonly AttackReaction m_Reaction;
    private readonly Queue<Change> m_Deferred = new();

    private int m_ChangesUnderWay;
    private bool m_IsExiting;
    private bool m_DropsKeysAfterExit;

    public Attacks(MeleeStance stance, Input input)
    {
        MeleeStance = stance;
        Input = input;
        m_None = new AttackNone(this);
        m_Skill = new AttackSkill(this);
        m_Charge = new AttackCharge(this);
        m_Reaction = new AttackReaction(this);
    }

    public MeleeStance MeleeStance { get; }

    public Input Input { get; }

    public MeleeWeapon? Weapon { get; set; }

    /// <summary>The tree of the running combo; none for a skill that was played directly.</summary>
    public ComboTree? Combos { get; set; }

    /// <summary>The charge item being held.</summary>
    public int ChargeId { get; set; } = NO_ITEM;

    /// <summary>The item that runs or, during a charge, the one that ran before it.</summary>
    public int ComboId { get; set; } = NO_ITEM;

    public Skill? ChargeSkill { get; set; }

    public Skill? ComboSkill { get; set; }

    public HitReaction? ReactionAsset { get; set; }

    public ReactionRequest ReactionInput { get; set; }

    /// <summary>Whether the weapons' and the character's own reactions may stand in for the one asked for.</summary>
    public bool ReactionFallback { get; set; }

    public MeleePhase Phase => Current?.Phase ?? MeleePhase.None;

    public override void Update()
    {
        ApplyDeferred();
        Current?.StepToNow();
        base.Update();
    }

    public void ToNone() => Request(new Change(m_None));

    public void ToCharge(MeleeWeapon weapon, ComboTree combos, ChargeMatch match) =>
        Request(new Change(m_Charge, weapon, combos, match.PreviousComboId, match.ChargeId));

    public void ToSkill(MeleeWeapon? weapon, ComboTree combos, int comboId) =>
        Request(new Change(m_Skill, weapon, combos, comboId));

    public void ToSkill(MeleeWeapon? weapon, Skill skill, SceneObject? target) =>
        Request(new Change(m_Skill, weapon) { Skill = skill, Target = target });

    public void ToReact(SceneObject? target, HitReaction? reaction, ReactionRequest request, bool canFallback) =>
        Request(new Change(m_Reaction) { Target = target, Reaction = (reaction, request, canFallback) });

    public bool TryToCancel() => Current?.TryToCancel() ?? true;

    public void ForceCancel() => Current?.ForceCancel();

    public void ResetHitsBuffer()
    {
        if (Current == m_Skill)
            m_Skill.ClearHits();
    }

    /// <summary>Goes to idle without the buffered keys, with which idle would start another attack at once.</summary>
    internal void Cancel() => Request(new Change(m_None) { DropsKeys = true });

    internal void BeginExit() => m_IsExiting = true;

    internal void EndExit()
    {
        m_IsExiting = false;
        if (m_DropsKeysAfterExit)
            Input.Cancel();
    }

    private void Request(in Change change)
    {
        if (m_IsExiting)
        {
            m_Deferred.Enqueue(change);
            return;
        }

        int alreadyWaiting = m_Deferred.Count;
        Apply(change);
        if (m_ChangesUnderWay == 0 && m_Deferred.Count > alreadyWaiting)
            ApplyDeferred();
    }

    /// <summary>What these changes defer in turn stays for the next update, so a list that replays its skill cannot hang.</summary>
    private void ApplyDeferred()
    {
        for (int count = m_Deferred.Count; count > 0; count--)
            Apply(m_Deferred.Dequeue());
    }

    private void Apply(in Change change)
    {
        (Weapon, Combos, ChargeId, ComboId) = (change.Weapon, change.Combos, change.ChargeId, change.ComboId);
        ChargeSkill = Combos?.Get(ChargeId)?.Skill;
        ComboSkill = change.Skill ?? Combos?.Get(ComboId)?.Skill;
        m_DropsKeysAfterExit = change.DropsKeys;

        SceneObject? target = change.Target.OrNull();
        if (change.Reaction is { } reaction)
            (ReactionAsset, ReactionInput, ReactionFallback) = reaction;
        else
            target ??= MeleeStance.Character.Combat.Targets.Primary;
        MeleeStance.Args.Target = target;

        m_ChangesUnderWay++;
        try
        {
            ChangeTo(change.State == m_Skill && ComboSkill is null ? m_None : change.State);
        }
        finally
        {
            m_ChangesUnderWay--;
        }
    }

    /// <summary>A change of state with all its arguments, so that it can wait.</summary>
    private readonly record struct Change(
        TAttackState State,
        MeleeWeapon? Weapon = null,
        ComboTree? Combos = null,
        int ComboId = NO_ITEM,
        int ChargeId = NO_ITEM
    )
    {
        public Skill? Skill { get; init; }
        public SceneObject? Target { get; init; }
        public (HitReaction? Asset, ReactionRequest Request, bool CanFallback)? Reaction { get; init; }
        public bool DropsKeys { get; init; }
    }
}
