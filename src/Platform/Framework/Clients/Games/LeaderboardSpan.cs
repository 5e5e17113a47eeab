/*
 * Picks the period for ShowLeaderboard; values start at 1, so an unset span names no member.
 */
namespace Zorvane.Runtime.Common;

public enum LeaderboardSpan
{
    Daily = 1,
    Weekly = 2,
    AllTime = 3,
}
