/*
 * Resolves an achievement id and asks the games services manager to unlock it. The base class
 * reads the id; without a manager nothing is sent.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("UnlockAchievement")]
[Category(CategoryPath.ACHIEVEMENTS + "Play Games Unlock Achievement")]
[Description("Reveal and unlock an achievement.")]
[ParameterHelp("Achievement ID", ID_HELP)]
public sealed class InstructionUnlockAchievement : TInstructionAchievement
{
    protected override void Apply(string achievementID, SelfTargetPair pair) =>
        Manager?.UnlockAchievement(achievementID);
}
