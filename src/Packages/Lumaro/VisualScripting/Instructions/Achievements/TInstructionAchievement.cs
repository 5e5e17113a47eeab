/*
 * Reads the achievement id against the pair once per run and hands it to the derived instruction.
 * The parameterless-id overload is sealed, so subclasses supply only the request.
 */
namespace Velmoth.Lumaro.Runtime;

public abstract class TInstructionAchievement : TInstructionGamesServices
{
    protected const string ID_HELP =
        "The id of the achievement: a raw id of the service, or an alias known to the client.";

    [Authored, ShortForm]
    private TextProperty m_AchievementID = new("Cfjewijawiu_QA");

    protected sealed override void Apply(SelfTargetPair pair) => Apply(m_AchievementID.Get(pair), pair);

    protected abstract void Apply(string achievementID, SelfTargetPair pair);
}
