/*
 * Holds category path prefixes that share one root; each ends in a slash so a title can be
 * appended directly.
 */
namespace Velmoth.Lumaro.Runtime;

public static class CategoryPath
{
    public const string PLAYGAMES = "Velmoth/Play Game Services/";
    public const string LEADERBOARD = PLAYGAMES + "Leaderboards/";
    public const string ACHIEVEMENTS = PLAYGAMES + "Achievements/";
    public const string SAVEDGAMES = PLAYGAMES + "Saved Games/";
    public const string EVENTS = PLAYGAMES + "Events/";
}
