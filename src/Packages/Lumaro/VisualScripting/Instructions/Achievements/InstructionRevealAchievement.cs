/*
 * Asks the manager to reveal the achievement whose ID the base class passes in; without a manager,
 * nothing happens.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("RevealAchievement")]
[Category(CategoryPath.ACHIEVEMENTS + "Play Games Reveal Achievement")]
[Description("Reveals an achievement.")]
[ParameterHelp("Achievement ID", ID_HELP)]
public sealed class InstructionRevealAchievement : TInstructionAchievement
{
    protected override void Apply(string achievementID, SelfTargetPair pair) =>
        Manager?.RevealAchievement(achievementID);
}
