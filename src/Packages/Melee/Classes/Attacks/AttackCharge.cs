namespace Zorvane.Runtime.Melee;

/// <summary>Holds a charge pose until the key is released, the charge releases itself or another charge chains on.</summary>
public sealed class AttackCharge(Attacks attacks) : TAttackState(attacks)
{
    /// <summary>Seconds before the pose shows, so that a mere tap of a button that can also charge never shows it.</summary>
    public const float DELAY = 0.15f;

    private bool m_HasState;
    private float m_StartTime;
    private bool m_AutoRelease;
    private float m_Timeout;

    public override MeleePhase Phase => MeleePhase.Charge;

    protected override void Enter()
    {
        m_StartTime = CurrentTime;
        ComboItem? item = Attacks.Combos?.Get(Attacks.ChargeId);
        m_AutoRelease = item?.AutoRelease ?? false;
        m_Timeout = item?.GetTimeout(StancePair) ?? 0f;

        Character.Combat.Guard.Lower();
        Character.Busy.MarkBusy();

        m_HasState = ChargeSkill is { ChargeState.IsSet: true };
        if (m_HasState && ChargeSkill is { } skill)
        {
            var settings = new StateSettings(skill.TransitionIn, skill.TransitionOut, DELAY);
            Character.Animation.States.Play(skill.ChargeLayer, skill.ChargeState, AnimationBlend.Blend, settings);
        }

        UpdateInput();
    }

    protected override void WhenUpdate(Attacks machine)
    {
        if (!UpdateInput())
            Attacks.ToNone();
    }

    protected override void Exit()
    {
        Character.Busy.MarkAvailable();

        StateLayers states = Character.Animation.States;
        if (!m_HasState || ChargeSkill is not { } skill || states.IsFree(skill.ChargeLayer))
            return;

        // A follow-up's gesture hides the pose once it has faded in, and then the pose can simply go.
        if (Attacks.Combos?.Get(Attacks.ComboId)?.Skill is { } followUp)
            states.Stop(skill.ChargeLayer, followUp.TransitionIn, 0f);
        else
            states.Stop(skill.ChargeLayer, Attacks.MIN_CHARGE_DURATION, skill.TransitionOut);
    }

    /// <returns>False for a second charge key that chains nothing.</returns>
    private bool UpdateInput()
    {
        Input input = Attacks.Input;
        if (m_AutoRelease && CurrentTime - m_StartTime >= m_Timeout)
            input.InputExecute(input.ChargeKey);

        if (input.HasChargeInQueue)
            return UpdateCharge(Attacks.ChargeId);
        return !input.HasExecuteInQueue || UpdateExecute(Attacks.ChargeId, Attacks.ComboId);
    }
}
