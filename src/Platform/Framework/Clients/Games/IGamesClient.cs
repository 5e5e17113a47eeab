namespace Zorvane.Runtime.Common;

/// <summary>
/// The games services, as the host supplies them. Every request is accepted at any time, signed in or not, and one
/// that takes a callback calls it once, later, on the main thread.
/// </summary>
public interface IGamesClient
{
    static IGamesClient Current =>
        Host.Current.Find<IGamesClient>() ?? throw new InvalidOperationException("This host has no games services.");

    bool IsSignedIn { get; }

    /// <summary>Empty while signed out, like <see cref="PlayerName"/>.</summary>
    string PlayerId { get; }

    string PlayerName { get; }
    ISavedGamesClient SavedGames { get; }
    IGameEventsClient Events { get; }

    /// <summary>Makes this client the game's social platform.</summary>
    void Activate();

    void SignInAutomatically(Action<SignInStatus> answer);

    /// <summary>May put a question to the player.</summary>
    void SignInManually(Action<SignInStatus> answer);

    /// <summary>The code lets a game's server act for the player, so it is a secret. It is empty when refused.</summary>
    void RequestAccessCode(bool forceRefreshToken, Action<string> answer);

    void Unlock(string achievementId, Action<bool> answer);

    void Reveal(string achievementId, Action<bool> answer);

    void Advance(string achievementId, int steps, Action<bool> answer);

    /// <param name="percent">0 reveals the achievement and 100 unlocks it.</param>
    void SetProgress(string achievementId, double percent, Action<bool> answer);

    void ShowAchievements(Action<ScreenStatus> answer);

    void SubmitScore(long score, string leaderboardId, Action<bool> answer);

    void SubmitScore(long score, string leaderboardId, string metadata, Action<bool> answer);

    /// <param name="leaderboardId">None for all leaderboards.</param>
    void ShowLeaderboard(string? leaderboardId, LeaderboardSpan span, Action<ScreenStatus> answer);
}
