namespace Zorvane.Runtime.Characters;

public sealed partial class CombatComponent
{
    /// <summary>The remembered time of something that has not happened.</summary>
    public const float NEVER = -999f;

    private float m_CurrentDefense;

    // Kept apart from the three public times, which designers may reset without cutting the cooldown short.
    private float m_LastDefendedTime = float.NegativeInfinity;

    /// <summary>The defence of the guard's shield, raised or not; 0 without one.</summary>
    public float MaximumDefense { get; private set; }

    public float CurrentDefense
    {
        get => m_CurrentDefense;
        set
        {
            m_CurrentDefense = Math.Clamp(value, 0f, MaximumDefense);
            EventDefenseChange?.Invoke();
        }
    }

    /// <summary>Seconds on the character's clock, as are the times of the last parry and the last guard break.</summary>
    public float LastBlockTime { get; set; } = NEVER;

    public float LastParryTime { get; set; } = NEVER;

    public float LastBreakTime { get; set; } = NEVER;

    public event Action? EventDefenseChange;

    /// <summary>
    /// Asks the raised shield about a blow. A block or a parry that the blow forbids becomes a break. Running the
    /// shield's response is left to the caller, who first has the attacker's side to settle.
    /// </summary>
    /// <param name="shield">The shield that answered; none when the outcome is none.</param>
    public BlockResult TestBlock(
        BlockRequest request,
        SelfTargetPair pair,
        bool canBlock,
        bool canParry,
        out IShield? shield
    )
    {
        shield = Guard.IsRaised ? Guard.Shield : null;
        BlockResult result = shield?.CanDefend(m_Character, pair, request) ?? BlockResult.None;
        if ((result.Outcome == BlockOutcome.Block && !canBlock) || (result.Outcome == BlockOutcome.Parry && !canParry))
            result = result with { IsBlocked = false, Outcome = BlockOutcome.Break };

        switch (result.Outcome)
        {
            case BlockOutcome.Block:
                m_LastDefendedTime = LastBlockTime = m_Character.Time;
                break;
            case BlockOutcome.Parry:
                m_LastDefendedTime = LastParryTime = m_Character.Time;
                break;
            case BlockOutcome.Break:
                m_LastDefendedTime = LastBreakTime = m_Character.Time;
                break;
            default:
                shield = null;
                break;
        }

        return result;
    }

    private void PickShield()
    {
        IShield? best = null;
        foreach (EquippedWeapon weapon in m_Weapons)
        {
            if (weapon.Asset.Shield is { } shield && (best is null || shield.Priority > best.Priority))
                best = shield;
        }

        if (best == Guard.Shield)
            return;

        Guard.ChangeShield(best);
        MaximumDefense = ReadMaximumDefense();
        CurrentDefense = MaximumDefense;
    }

    private float ReadMaximumDefense() => MathF.Max(Guard.Shield?.GetDefense(m_Character.Pair) ?? 0f, 0f);

    private void UpdateDefense()
    {
        if (Guard.Shield is not { } shield)
            return;

        SelfTargetPair pair = m_Character.Pair;
        MaximumDefense = ReadMaximumDefense();
        if (m_CurrentDefense > MaximumDefense)
        {
            CurrentDefense = MaximumDefense;
        }
        else if (m_CurrentDefense < MaximumDefense && m_Character.Time - m_LastDefendedTime >= shield.GetCooldown(pair))
        {
            float recovery = shield.GetRecovery(pair);
            CurrentDefense += recovery > 0f ? MaximumDefense / recovery * m_Character.DeltaTime : MaximumDefense;
        }
    }
}
