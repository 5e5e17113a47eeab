/*
 * Plays the games services for the tests and lets them choose the answers. Saved-game requests go
 * through Step, which numbers them and asks Script for a status and a delay; the others that have
 * an answer go through Reply, which defers a result set by Refuses or SignInAnswer. Both note the
 * request first, so tests can check order and count in Requests. Document is the cloud copy that
 * Write replaces and Read returns.
 */
using System.Text;

namespace Zorvane.Tests.LumaroTests;

/// <summary>Games services that note each request and answer in the next frame, with whatever the test has chosen.</summary>
public sealed class ScriptedClient : IGamesClient, ISavedGamesClient, IGameEventsClient
{
    public const string CODE = "secret-code";

    /// <summary>
    /// The one game that an open, a write or a selection hands back, whatever name was asked for.
    /// </summary>
    private static readonly SavedGameInfo GAME = new("SaveData", "", TimeSpan.Zero, 1);

    private int m_Step;

    public List<string> Requests { get; } = [];
    public SignInStatus SignInAnswer { get; set; }
    /// <summary>
    /// Turns the answers on achievements and scores to false and screens to Busy. Saved-game
    /// requests ignore it and follow Script.
    /// </summary>
    public bool Refuses { get; set; }
    public string Document { get; set; } = "";

    /// <summary>Called as each open, write and read is requested, counting from 0; gives its status and its delay in seconds.</summary>
    public Func<int, (SavedGameStatus Status, float Delay)> Script { get; set; } = _ => (SavedGameStatus.Success, 0);

    public bool IsSignedIn { get; private set; }
    public string PlayerId => "id-7";
    public string PlayerName => "Ada";
    public ISavedGamesClient SavedGames => this;
    public IGameEventsClient Events => this;

    private ScreenStatus Screen => Refuses ? ScreenStatus.Busy : ScreenStatus.Valid;

    public void Activate() => Requests.Add("activate");

    public void SignInAutomatically(Action<SignInStatus> answer) => SignIn("sign in", answer);

    public void SignInManually(Action<SignInStatus> answer) => SignIn("sign in manually", answer);

    public void RequestAccessCode(bool forceRefreshToken, Action<string> answer) =>
        Reply($"code {forceRefreshToken}", answer, CODE);

    public void Unlock(string id, Action<bool> answer) => Reply($"unlock {id}", answer, !Refuses);

    public void Reveal(string id, Action<bool> answer) => Reply($"reveal {id}", answer, !Refuses);

    public void Advance(string id, int steps, Action<bool> answer) => Reply($"advance {id} {steps}", answer, !Refuses);

    public void SetProgress(string id, double percent, Action<bool> answer) =>
        Reply($"progress {id} {percent}", answer, !Refuses);

    public void ShowAchievements(Action<ScreenStatus> answer) => Reply("achievements", answer, Screen);

    public void SubmitScore(long score, string id, Action<bool> answer) =>
        Reply($"score {score} {id}", answer, !Refuses);

    public void SubmitScore(long score, string id, string metadata, Action<bool> answer) =>
        Reply($"score {score} {id} with {metadata}", answer, !Refuses);

    public void ShowLeaderboard(string? id, LeaderboardSpan span, Action<ScreenStatus> answer) =>
        Reply($"leaderboard {id ?? "(all)"} {span}", answer, Screen);

    public void Increment(string eventId, uint steps) => Requests.Add($"event {eventId} {steps}");

    /// <summary>
    /// Here the flag chooses between two outcomes: set, it gives Selected, and otherwise
    /// UserClosed. GAME is passed along in both, so a caller has to go by the status.
    /// </summary>
    public void ShowSelection(
        string title,
        uint most,
        bool creates,
        bool deletes,
        Action<SelectionStatus, SavedGameInfo?> answer
    ) =>
        Reply(
            $"{title} {most} {creates} {deletes}",
            status => answer(status, GAME),
            Refuses ? SelectionStatus.Selected : SelectionStatus.UserClosed
        );

    /// <summary>
    /// The game is null unless the open succeeds, as a caller must expect.
    /// </summary>
    public void Open(
        string name,
        SavedGameSource source,
        ConflictRule rule,
        Action<SavedGameStatus, SavedGameInfo?> answer
    ) => Step($"open {name}", status => answer(status, status == SavedGameStatus.Success ? GAME : null));

    public void Write(
        SavedGameInfo? game,
        SavedGameUpdate update,
        byte[] data,
        Action<SavedGameStatus, SavedGameInfo?> answer
    )
    {
        // Step returns the chosen status at once, so the document changes when the write is
        // requested, even if its answer is late or never comes. Latin-1 turns each byte into one
        // character and back, so bytes that are not text, such as encrypted ones, survive too.
        if (Step($"write {update.Description}", status => answer(status, GAME)) == SavedGameStatus.Success)
            Document = Encoding.Latin1.GetString(data);
    }

    /// <summary>Reads a game that did not open as an empty one: the worst that a client could do.</summary>
    public void Read(SavedGameInfo? game, Action<SavedGameStatus, byte[]> answer)
    {
        // The bytes are taken now, so a change to Document during the delay is not in the answer.
        byte[] bytes = game == null ? [] : Encoding.Latin1.GetBytes(Document);
        Step("read", status => answer(status, status == SavedGameStatus.Success ? bytes : []));
    }

    private void SignIn(string request, Action<SignInStatus> answer)
    {
        // Set before the answer goes out, so a handler that asks finds the new state.
        IsSignedIn = SignInAnswer == SignInStatus.Success;
        Reply(request, answer, SignInAnswer);
    }

    private void Reply<T>(string request, Action<T> answer, T result)
    {
        Requests.Add(request);
        // Deferred, so a caller never gets its answer inside its own call.
        TaskQueue.Defer(() => answer(result));
    }

    /// <summary>
    /// Notes and numbers the request, starts its delayed answer and returns the status without
    /// waiting for it, which lets Write act on the status before the caller hears of it.
    /// </summary>
    private SavedGameStatus Step(string request, Action<SavedGameStatus> answer)
    {
        Requests.Add(request);
        (SavedGameStatus status, float delay) = Script(m_Step++);
        Answer().Forget();
        return status;

        async Task Answer()
        {
            // Counted in real time, so answers still come when game time is stopped. An infinite
            // delay means that the answer is never given.
            await Waits.Seconds(delay, TimeMode.Real);
            answer(status);
        }
    }
}
