namespace Zorvane.Runtime.Melee;

/// <summary>Idle: buffered keys start combos from the roots of the equipped weapons' trees.</summary>
public sealed class AttackNone(Attacks attacks) : TAttackState(attacks)
{
    public override MeleePhase Phase => MeleePhase.None;

    public override void ForceCancel() { }

    protected override void Enter() => ContinueCombo();

    protected override void WhenUpdate(Attacks machine) => ContinueCombo();
}
