namespace Zorvane.Runtime.Melee;

/// <summary>One move of a combo tree: the key that selects it and the skill that it plays.</summary>
public sealed class ComboItem
{
    [Authored]
    private bool m_IsDisabled;

    [Authored]
    private MeleeKey m_Key = MeleeKey.A;

    [Authored]
    private MeleeMode m_Mode = MeleeMode.Tap;

    [Authored]
    private MeleeExecute m_When = MeleeExecute.InOrder;

    [Authored]
    private bool m_AutoRelease;

    /// <summary>Seconds for which a charge has to be held.</summary>
    [Authored]
    private NumberProperty m_Timeout = new(1);

    /// <summary>The least seconds between the last two taps, for a move that rewards a pause.</summary>
    [Authored]
    private Optional<float> m_HasDelay = new(false, 0.5f);

    [Authored]
    private ConditionList m_Conditions = new();

    [Authored, ShortForm]
    private Skill? m_Skill;

    public MeleeKey Key => m_Key;
    public MeleeMode Mode => m_Mode;
    public MeleeExecute When => m_When;
    public Skill? Skill => m_Skill;
    public bool AutoRelease => m_AutoRelease;

    public float GetTimeout(SelfTargetPair pair) => m_Timeout.GetSingle(pair);

    public bool CheckConditions(SelfTargetPair pair) => m_Conditions.Check(pair);

    public bool CheckConsumeCharge(Input input) =>
        input.ChargeActiveFrame == FrameClock.Frame && Answers(MeleeMode.Charge, input.ChargeKey, input);

    public bool CheckConsumeExecuteTap(Input input) => Answers(MeleeMode.Tap, input.ExecuteKey, input);

    public bool CheckConsumeExecuteCharge(Input input, float chargeDuration, SelfTargetPair pair) =>
        Answers(MeleeMode.Charge, input.ExecuteKey, input) && chargeDuration >= GetTimeout(pair);

    public override string ToString() => EditorTexts.Of(m_Skill);

    internal void RemoveDelay() => m_HasDelay = m_HasDelay with { IsOn = false };

    private bool Answers(MeleeMode mode, MeleeKey key, Input input) =>
        !m_IsDisabled
        && m_Skill is not null
        && m_Mode == mode
        && m_Key == key
        && (!m_HasDelay.IsOn || m_HasDelay.Value <= input.TimeBetweenExecutions);
}
