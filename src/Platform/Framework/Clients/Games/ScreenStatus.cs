namespace Zorvane.Runtime.Common;

/// <summary>What came of asking for the achievements screen or the leaderboard screen.</summary>
public enum ScreenStatus
{
    Valid = 1,
    InternalError = -2,
    NotAuthorized = -3,
    VersionUpdateRequired = -4,
    TimeOut = -5,
    UserClosed = -6,
    Busy = -12,
    NetworkError = -20,
}
