namespace Zorvane.Runtime.Melee;

/// <summary>A state of <see cref="Melee.Attacks"/>. All its times are on its character's clock.</summary>
public abstract class TAttackState(Attacks attacks) : MachineState<Attacks>
{
    public const int GRAVITY_INFLUENCE_KEY = 1;

    public abstract MeleePhase Phase { get; }

    protected Attacks Attacks { get; } = attacks;

    /// <summary>As the machine had it at entry: by the exit step the machine holds the next state's.</summary>
    protected Skill? ChargeSkill { get; private set; }

    /// <inheritdoc cref="ChargeSkill"/>
    protected Skill? ComboSkill { get; private set; }

    protected Character Character => Attacks.MeleeStance.Character;

    protected float CurrentTime => Character.Time;

    /// <summary>The moment, on the same clock, that the machine last brought this state to: its entry or its latest update.</summary>
    protected float SteppedTime { get; private set; }

    protected SelfTargetPair StancePair => Attacks.MeleeStance.Args;

    /// <summary>Whether a cancel that may be refused succeeds at this moment.</summary>
    public virtual bool CanCancel => true;

    /// <summary>
    /// Refused as well where a key waits that the machine would already have taken, had its update come at the present:
    /// a press handled before that update in a frame, which a lower frame rate makes longer after the moment the key
    /// was due, does not drop the attack that the key chains.
    /// </summary>
    public bool TryToCancel()
    {
        if (!CanCancel || IsKeyDue)
            return false;

        ForceCancel();
        return true;
    }

    public virtual void ForceCancel() => Attacks.Cancel();

    protected sealed override void WhenEnter(Attacks machine)
    {
        (ChargeSkill, ComboSkill) = (machine.ChargeSkill, machine.ComboSkill);
        SteppedTime = CurrentTime;
        Enter();
    }

    protected sealed override void WhenExit(Attacks machine)
    {
        machine.BeginExit();
        try
        {
            Exit();
        }
        finally
        {
            machine.EndExit();
        }
    }

    private bool IsKeyDue =>
        (Attacks.Input.HasChargeInQueue || Attacks.Input.HasExecuteInQueue)
        && TakesKeysAt(CurrentTime)
        && !TakesKeysAt(SteppedTime);

    internal void StepToNow() => SteppedTime = CurrentTime;

    /// <summary>Whether the state's update, at that moment, takes the keys that wait in the buffer.</summary>
    protected virtual bool TakesKeysAt(float time) => false;

    protected abstract void Enter();

    protected virtual void Exit() { }

    /// <summary>Lets the buffered keys, a charge before a tap, follow the machine's item or start at the roots.</summary>
    protected void ContinueCombo()
    {
        if (Attacks.Input.HasChargeInQueue)
            UpdateCharge(Attacks.ComboId);
        if (Attacks.Input.HasExecuteInQueue)
            UpdateExecute(Attacks.ComboId, Attacks.ComboId);
    }

    /// <returns>Whether a charge began. The key is spent either way.</returns>
    protected bool UpdateCharge(int previousComboId)
    {
        if (!Attacks.Input.ConsumeCharge())
            return false;

        IReadOnlyList<EquippedWeapon> weapons = Character.Combat.Weapons;
        for (int i = 0; i < weapons.Count; i++)
        {
            if (weapons[i].Asset is not MeleeWeapon { Combo: { } tree } weapon)
                continue;

            ChargeMatch match = tree.MatchCharge(previousComboId, Attacks.Input, StancePair);
            if (match.ChargeId == ComboTree.NO_NODE)
                continue;

            Attacks.ToCharge(weapon, tree, match);
            return true;
        }

        return false;
    }

    /// <summary>Spends the tap on releasing the charge, else on a follow-up, else on returning to idle.</summary>
    /// <returns>Whether there was a tap.</returns>
    protected bool UpdateExecute(int previousChargeId, int previousComboId)
    {
        if (!Attacks.Input.ConsumeExecute(out float chargeDuration))
            return false;

        if (!TryReleaseCharge(previousChargeId, chargeDuration) && !TryTap(previousComboId))
            Attacks.ToNone();
        return true;
    }

    private bool TryReleaseCharge(int chargeId, float chargeDuration) =>
        Attacks.Combos is { } tree
        && TryPlay(Attacks.Weapon, tree, tree.MatchExecuteCharge(chargeId, Attacks.Input, chargeDuration, StancePair));

    private bool TryTap(int previousComboId)
    {
        IReadOnlyList<EquippedWeapon> weapons = Character.Combat.Weapons;
        for (int i = 0; i < weapons.Count; i++)
        {
            if (
                weapons[i].Asset is MeleeWeapon { Combo: { } tree } weapon
                && TryPlay(weapon, tree, tree.MatchExecuteTap(previousComboId, Attacks.Input, StancePair))
            )
                return true;
        }

        return false;
    }

    private bool TryPlay(MeleeWeapon? weapon, ComboTree tree, int id)
    {
        if (id == ComboTree.NO_NODE)
            return false;

        Attacks.ToSkill(weapon, tree, id);
        return true;
    }
}
