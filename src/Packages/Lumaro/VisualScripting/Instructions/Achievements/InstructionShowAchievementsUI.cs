/*
 * Asks the manager to show the achievements screen and does not wait for it;
 * EventOnShowAchievementUI listens for the resulting status.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("ShowAchievements")]
[Category(CategoryPath.ACHIEVEMENTS + "Play Games Show Achievements UI")]
[Description(
    "Shows the standard Google Play Games achievements user interface, which allows the player to browse their achievements."
)]
public sealed class InstructionShowAchievementsUI : TInstructionGamesServices
{
    protected override void Apply(SelfTargetPair pair) => Manager?.ShowAchievementUI();
}
