/*
 * Asks the manager to advance an achievement by a number of steps, 5 by default, read from the
 * pair when the instruction runs. Without a manager it does nothing.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("IncrementAchievement")]
[Category(CategoryPath.ACHIEVEMENTS + "Play Games Increment Achievement")]
[Description("Increment an achievement.")]
public sealed class InstructionIncrementAchievement : TInstructionAchievement
{
    [Authored]
    private IntegerProperty m_Steps = new(5);

    public override string Title => $"Play Games Increment Achievement by {m_Steps} steps";

    protected override void Apply(string achievementID, SelfTargetPair pair) =>
        Manager?.IncrementAchievement(achievementID, m_Steps.Get(pair));
}
