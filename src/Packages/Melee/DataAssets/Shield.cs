/*
 * Judges a blow against a raised guard and runs the response that fits. CanDefend picks the
 * outcome and, unless it is a parry, spends the defence; OnDefend then takes that result to the
 * block, parry or break response. What changes during play, the defence left and the time of
 * raising, is kept in the character's Combat and not in this asset. OnRaise and OnLower only play
 * and stop the guard's animation.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>Lets a raised guard block and parry, until its defence is spent and it breaks.</summary>
[AssetMenu("Zorvane/Melee/Shield", "Shield (Melee)", Order = 50)]
public sealed class Shield : DataAsset, IShield
{
    [Authored]
    private int m_Priority = 1;

    /// <summary>
    /// Degrees of the whole arc, half of it to each side of forward.
    /// </summary>
    [Authored]
    private NumberProperty m_Angle = new(180);

    /// <summary>Seconds after raising the guard during which a blow is parried.</summary>
    [Authored]
    private NumberProperty m_ParryTime = new(0.25);

    [Authored]
    private NumberProperty m_Defense = new(10);

    [Authored]
    private NumberProperty m_Cooldown = new(1);

    [Authored]
    private NumberProperty m_Recovery = new(1);

    [Authored]
    private StateChoice m_State = new();

    [Authored]
    private int m_Layer = 7;

    [Authored]
    private NumberProperty m_Speed = new(1);

    [Authored]
    private float m_TransitionIn = 0.1f;

    [Authored]
    private float m_TransitionOut = 0.25f;

    [Authored]
    private ShieldResponseBlock m_Block = new();

    [Authored]
    private ShieldResponseParry m_Parry = new();

    [Authored]
    private ShieldResponseBreak m_Break = new();

    public int Priority => m_Priority;

    public float GetDefense(SelfTargetPair pair) => m_Defense.GetSingle(pair);

    public float GetCooldown(SelfTargetPair pair) => m_Cooldown.GetSingle(pair);

    public float GetRecovery(SelfTargetPair pair) => m_Recovery.GetSingle(pair);

    public float GetAngle(SelfTargetPair pair) => m_Angle.GetSingle(pair);

    /// <summary>A block takes the blow's power from the defence; a parry is free.</summary>
    public BlockResult CanDefend(Character character, SelfTargetPair pair, BlockRequest request)
    {
        CombatComponent combat = character.Combat;
        // The blow's direction is reversed to point back to where it came from. At the default of
        // 180 a blow from 90 degrees off forward is still defended, and one from 100 is not.
        if (!combat.Guard.IsRaised || Vectors.Angle(-request.Direction, Vectors.Forward) > GetAngle(pair) / 2f)
            return BlockResult.None;

        // A negative raise time gives -1, which can't pass as a parry. With the default 0.25, a
        // guard raised at 10 parries at 10.2 and only blocks at 10.3.
        float elapsed = combat.Guard.RaiseTime >= 0f ? character.Time - combat.Guard.RaiseTime : -1f;
        if (elapsed >= 0f && elapsed <= m_ParryTime.Get(pair))
            return new BlockResult(true, request.Point, elapsed, BlockOutcome.Parry);

        // With 10 of defence, a blow of 4 leaves 6 and is blocked; another of 6 leaves 0, which
        // breaks the guard.
        combat.CurrentDefense -= request.Power;
        bool holds = combat.CurrentDefense > float.Epsilon;
        return new BlockResult(holds, request.Point, elapsed, holds ? BlockOutcome.Block : BlockOutcome.Break);
    }

    public void OnDefend(SelfTargetPair pair, BlockResult result, ReactionRequest reaction)
    {
        // Self is the defender here. Its guard goes down before the break response runs.
        if (result.Outcome == BlockOutcome.Break)
            pair.FindOnSelf<Character>()?.Combat.Guard.Lower();

        // An undefended result throws, so callers must sort out BlockOutcome.None first.
        TShieldResponse response = result.Outcome switch
        {
            BlockOutcome.Block => m_Block,
            BlockOutcome.Parry => m_Parry,
            BlockOutcome.Break => m_Break,
            BlockOutcome.None => throw new ArgumentException("The blow was not defended.", nameof(result)),
            _ => throw new ArgumentOutOfRangeException(nameof(result)),
        };
        response.Run(pair, result, reaction);
    }

    public void OnRaise(Character character)
    {
        // The speed is read once, as the guard goes up.
        var settings = new StateSettings(
            m_TransitionIn,
            m_TransitionOut,
            Speed: m_Speed.GetSingle(character.SceneObject)
        );
        character.Animation.States.Play(m_Layer, m_State, AnimationBlend.Blend, settings);
    }

    public void OnLower(Character character) => character.Animation.States.Stop(m_Layer, 0f, m_TransitionOut);
}
