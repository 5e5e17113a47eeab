/*
 * Holds a sequence until the character's melee phase has passed the chosen point. Run turns the
 * choice into a mask of the phases still to be waited out, then returns an operation that tests
 * the current phase against it.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("WaitPhase")]
[Category("Melee/Skills/Wait until Phase")]
[Description("Waits until the current Skill's phase reaches the chosen one")]
[ParameterHelp("Character", "The Character reference")]
[ParameterHelp("Phase", "The Phase which waits to")]
[Keywords("Melee", "Combat", "Anticipation", "Strike", "Recovery", "Finish", "Combo", "Skill")]
[Version(0, 0, 1)]
[Icon(typeof(IconMeleeSkill), ThemeColor.Yellow, typeof(HourglassOverlay))]
public sealed class InstructionMeleeWaitSkill : CharacterInstruction
{
    [Authored]
    private UntilPhase m_Until = UntilPhase.FinishStrike;

    private MeleeStance? m_MeleeStance;

    public enum UntilPhase
    {
        FinishStrike,
        FinishRecovery,
    }

    public override string Title => $"Wait {m_Character} until {ReadableName.Of(m_Until.ToString())}";

    protected override Operation Run(Character character, SelfTargetPair pair)
    {
        m_MeleeStance = MeleeStance.Of(character);
        // Each choice lists every phase up to its end. In Recovery, for example, FinishStrike
        // stops waiting while FinishRecovery goes on.
        MeleePhaseMask unfinished = m_Until switch
        {
            UntilPhase.FinishStrike => MeleePhaseMask.Anticipation | MeleePhaseMask.Strike,
            UntilPhase.FinishRecovery => MeleePhaseMask.Anticipation | MeleePhaseMask.Strike | MeleePhaseMask.Recovery,
            _ => throw new ArgumentOutOfRangeException(nameof(m_Until)),
        };
        // Existence is tested first, so a destroyed character ends the wait. The cast needs the
        // phase values to match the mask's bits.
        return WaitWhile(() => character.Exists() && unfinished.HasFlag((MeleePhaseMask)m_MeleeStance.CurrentPhase));
    }
}
