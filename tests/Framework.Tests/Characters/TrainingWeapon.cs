/*
 * Gives combat tests a weapon whose defence is authored and whose reply to a blow is set through
 * Answer, with fixed timings and angle for every pair. Raising and lowering it is recorded in
 * IsHeldUp, so a test can see whether the guard is up.
 */
namespace Zorvane.Tests.FrameworkTests;

/// <summary>A weapon that is its own shield, when it has any defence, and answers every blow as it is told to.</summary>
public sealed class TrainingWeapon : Weapon, IShield
{
    [Authored]
    private float m_Defense;

    [Authored]
    public int Priority { get; private set; }

    public BlockOutcome Answer { get; set; }

    public bool IsHeldUp { get; private set; }

    /// <summary>
    /// With a defence of 0 the weapon offers no shield at all, rather than a shield that stops
    /// nothing.
    /// </summary>
    public override IShield? Shield => m_Defense > 0f ? this : null;

    public override Munition CreateMunition() => new Nothing();

    public float GetDefense(SelfTargetPair pair) => m_Defense;

    public float GetCooldown(SelfTargetPair pair) => 1f;

    public float GetRecovery(SelfTargetPair pair) => 2f;

    public float GetAngle(SelfTargetPair pair) => 180f;

    /// <summary>
    /// Block and Parry give true as the first argument; another answer gives false but is still
    /// passed on in the result.
    /// </summary>
    public BlockResult CanDefend(Character character, SelfTargetPair pair, BlockRequest request) =>
        new(Answer is BlockOutcome.Block or BlockOutcome.Parry, request.Point, 0f, Answer);

    public void OnDefend(SelfTargetPair pair, BlockResult result, ReactionRequest reaction) { }

    public void OnRaise(Character character) => IsHeldUp = true;

    public void OnLower(Character character) => IsHeldUp = false;

    private sealed class Nothing : Munition
    {
        public override Munition Clone() => new Nothing();
    }
}
