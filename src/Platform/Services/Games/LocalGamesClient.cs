using System.Security.Cryptography;

namespace Zorvane.Services;

/// <summary>Games services for the one player of this device, who needs no account and starts each run signed out.</summary>
public sealed class LocalGamesClient : IGamesClient
{
    private const int ACCESS_CODE_DIGITS = 32;

    private readonly LocalSession m_Session;
    private readonly ServiceScreens m_Screens;

    public LocalGamesClient(LocalDatabase database)
    {
        m_Session = new LocalSession(database);
        m_Screens = new ServiceScreens(m_Session);
        Achievements = new LocalAchievements(database);
        Leaderboards = new LocalLeaderboards(database);
        Events = new LocalEvents(database, m_Session);
        SavedGames = new LocalSavedGames(new SavedGameShelf(database), m_Session, m_Screens);
    }

    public bool IsSignedIn => m_Session.IsSignedIn;
    public string PlayerId => m_Session.PlayerId;
    public string PlayerName => IsSignedIn ? LocalGamesSettings.Current.PlayerName : "";
    public LocalAchievements Achievements { get; }
    public LocalLeaderboards Leaderboards { get; }
    public LocalEvents Events { get; }
    public ISavedGamesClient SavedGames { get; }

    IGameEventsClient IGamesClient.Events => Events;

    /// <summary>There is no other social platform to take over from.</summary>
    public void Activate() { }

    public void SignInAutomatically(Action<SignInStatus> answer) => m_Session.SignIn(answer);

    public void SignInManually(Action<SignInStatus> answer) => m_Session.SignIn(answer);

    /// <summary>There is no server to honour the code, so nothing is kept of it.</summary>
    public void RequestAccessCode(bool forceRefreshToken, Action<string> answer) =>
        m_Session.Request(() => RandomNumberGenerator.GetHexString(ACCESS_CODE_DIGITS), "", "", answer);

    public void Unlock(string achievementId, Action<bool> answer) => SetProgress(achievementId, 100, answer);

    public void Reveal(string achievementId, Action<bool> answer) => SetProgress(achievementId, 0, answer);

    public void Advance(string achievementId, int steps, Action<bool> answer) =>
        Request(() => Achievements.Advance(achievementId, steps), answer);

    public void SetProgress(string achievementId, double percent, Action<bool> answer) =>
        Request(() => Achievements.SetProgress(achievementId, percent), answer);

    public void ShowAchievements(Action<ScreenStatus> answer) =>
        m_Screens.Show(() => new AchievementsScreen(Achievements), answer);

    public void SubmitScore(long score, string leaderboardId, Action<bool> answer) =>
        SubmitScore(score, leaderboardId, "", answer);

    public void SubmitScore(long score, string leaderboardId, string metadata, Action<bool> answer) =>
        Request(() => Leaderboards.Submit(leaderboardId, score, metadata), answer);

    public void ShowLeaderboard(string? leaderboardId, LeaderboardSpan span, Action<ScreenStatus> answer) =>
        m_Screens.Show(() => new LeaderboardScreen(Leaderboards, leaderboardId, span), answer);

    private void Request(Func<bool> work, Action<bool> answer) => m_Session.Request(work, false, false, answer);
}
