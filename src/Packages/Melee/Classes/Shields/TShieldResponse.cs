namespace Zorvane.Runtime.Melee;

/// <summary>What the defender does about one outcome of a blow. Self is the defender and target the attacker.</summary>
public abstract class TShieldResponse
{
    /// <summary>Plays as a mere gesture: the defender stays free to act.</summary>
    [Authored]
    private HitReaction? m_Reaction;

    [Authored]
    private SceneObjectProperty m_Effect = new();

    [Authored]
    private InstructionList m_InstructionsList = new();

    public void Run(SelfTargetPair pair, BlockResult result, ReactionRequest reaction)
    {
        m_Reaction?.Play(pair.FindOnSelf<Character>(), pair, reaction);
        SkillEffects.Spawn(m_Effect.Get(pair), result.Point, reaction.Direction);
        m_InstructionsList.Start(pair);
    }
}
