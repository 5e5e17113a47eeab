namespace Velmoth.Lumaro.Runtime;

/// <summary>The gateway to the games services. It turns each answer of the client into a notice, and never retries.</summary>
public sealed class GooglePlayGameServicesManager : SelfCreatingManager<GooglePlayGameServicesManager>
{
    private string m_Token = "";

    /// <summary>With the cloud storage, a success comes only once the save system reads from the cloud copy.</summary>
    public event Action<SignInStatus>? EventAuthenticate;

    public event Action<string>? EventRequestServerSideAccess;
    public event Action<ScreenStatus>? EventShowAchievementUI;
    public event Action<bool>? EventIncrementAchievement;
    public event Action<bool>? EventUnlockAchievement;
    public event Action<bool>? EventRevealAchievement;
    public event Action<bool>? EventReportProgress;
    public event Action<ScreenStatus>? EventOpenLeaderBoardUI;
    public event Action<bool>? EventReportScore;
    public event Action<SelectionStatus>? EventOpenSaveLoadUI;
    public event Action? EventIncrementEvent;

    /// <summary>The last server-side access code. It is a secret: never log or store it.</summary>
    public string Token => m_Token;

    private static IGamesClient Client => IGamesClient.Current;

    /// <param name="answered">Told of this attempt's answer alone, after the event that tells everyone.</param>
    public void Authenticate(bool manually, bool forceRefreshToken, Action<SignInStatus>? answered = null)
    {
        if (manually)
            Client.SignInManually(OnAnswer);
        else
            Client.SignInAutomatically(OnAnswer);

        void OnAnswer(SignInStatus status) => ProcessAuthentication(status, forceRefreshToken, answered).Forget(this);
    }

    public void RequestServerSideAccess(bool forceRefreshToken) =>
        Client.RequestAccessCode(
            forceRefreshToken,
            code =>
            {
                m_Token = code;
                EventRequestServerSideAccess?.Invoke(code);
            }
        );

    public void ShowAchievementUI() => Client.ShowAchievements(status => EventShowAchievementUI?.Invoke(status));

    public void IncrementAchievement(string achievementID, int step) =>
        Client.Advance(achievementID, step, isSuccess => EventIncrementAchievement?.Invoke(isSuccess));

    public void UnlockAchievement(string achievementID) =>
        Client.Unlock(achievementID, isSuccess => EventUnlockAchievement?.Invoke(isSuccess));

    public void RevealAchievement(string achievementID) =>
        Client.Reveal(achievementID, isSuccess => EventRevealAchievement?.Invoke(isSuccess));

    public void ReportProgress(string achievementID, double progress) =>
        Client.SetProgress(achievementID, progress, isSuccess => EventReportProgress?.Invoke(isSuccess));

    /// <param name="leaderboardId">None for all leaderboards.</param>
    public void OpenLeaderboardUI(string? leaderboardId, LeaderboardSpan timeSpan) =>
        Client.ShowLeaderboard(leaderboardId, timeSpan, status => EventOpenLeaderBoardUI?.Invoke(status));

    public void ReportScore(long score, string leaderboardID, string? metadata)
    {
        if (string.IsNullOrEmpty(metadata))
            Client.SubmitScore(score, leaderboardID, OnAnswer);
        else
            Client.SubmitScore(score, leaderboardID, metadata, OnAnswer);

        void OnAnswer(bool isSuccess) => EventReportScore?.Invoke(isSuccess);
    }

    /// <summary>The chosen game is dropped: the cloud storage always uses its own.</summary>
    public void OpenSaveLoadUI(string title, uint maxNumToDisplay, bool allowCreateNew, bool allowDelete) =>
        Client.SavedGames.ShowSelection(
            title,
            maxNumToDisplay,
            allowCreateNew,
            allowDelete,
            (status, _) => EventOpenSaveLoadUI?.Invoke(status)
        );

    public void IncrementEvent(string eventId, uint stepsToIncrement)
    {
        Client.Events.Increment(eventId, stepsToIncrement);
        EventIncrementEvent?.Invoke();
    }

    [OnLoad(LoadPhase.BeforeFirstScene)]
    private static void OnBeforeSceneLoadInit() => _ = Instance;

    private static async Task InitializeSaveLoad()
    {
        if (SaveSettings.Current.Storage is not StorageGooglePlayGames)
            return;

        SaveSystem.Existing?.SceneObject.Destroy();
        await TaskQueue.NextFrame();
        StorageGooglePlayGames.Initialize();
        if (SaveSystem.Instance is { } madeAnew)
            await madeAnew.SubscribeFrameworkState();
    }

    /// <summary>
    /// A saved game that cannot be read, where the device that keeps the copy has said in its own words that its file
    /// is damaged: that line, and the screens that offer to delete the game, tell it.
    /// </summary>
    private static bool IsDamageToldByTheDevice(Exception failure) =>
        failure is SaveException
        && SaveSystem.IsStoredGameUnreadable
        && StorageTrouble.HasReported(StorageFault.Damaged);

    private async Task ProcessAuthentication(
        SignInStatus status,
        bool forceRefreshToken,
        Action<SignInStatus>? answered
    )
    {
        if (status == SignInStatus.Success)
        {
            try
            {
                RequestServerSideAccess(forceRefreshToken);
                await InitializeSaveLoad();
            }
            catch (Exception failure)
            {
                if (!IsDamageToldByTheDevice(failure))
                    Log.Failure(failure, this);
                status = SignInStatus.InternalError;
            }
        }
        try
        {
            EventAuthenticate?.Invoke(status);
        }
        finally
        {
            answered?.Invoke(status);
        }
    }
}
