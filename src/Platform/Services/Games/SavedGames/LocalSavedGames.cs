namespace Zorvane.Services;

internal sealed class LocalSavedGames(SavedGameShelf shelf, LocalSession session, ServiceScreens screens)
    : ISavedGamesClient
{
    private const int LONGEST_NAME = 100;

    public void Open(
        string name,
        SavedGameSource source,
        ConflictRule rule,
        Action<SavedGameStatus, SavedGameInfo?> answer
    ) => Request(() => name.Length is > 0 and <= LONGEST_NAME ? shelf.Open(name) : null, answer);

    public void Write(
        SavedGameInfo? game,
        SavedGameUpdate update,
        byte[] data,
        Action<SavedGameStatus, SavedGameInfo?> answer
    ) => Request(() => game == null ? null : shelf.Write(Updated(game, update), data), answer);

    public void Read(SavedGameInfo? game, Action<SavedGameStatus, byte[]> answer) =>
        Request(() => game == null ? null : shelf.Read(game), (status, data) => answer(status, data ?? []));

    public void ShowSelection(
        string title,
        uint mostToShow,
        bool allowsCreating,
        bool allowsDeleting,
        Action<SelectionStatus, SavedGameInfo?> answer
    )
    {
        if (mostToShow == 0)
            TaskQueue.Defer(() => answer(SelectionStatus.BadInputError, null));
        else
            screens.Show(
                () => new SavedGamesScreen(shelf, title, mostToShow, allowsCreating, allowsDeleting, answer),
                OnShown
            );

        // A screen that has opened gives the answer itself.
        void OnShown(ScreenStatus status)
        {
            if (status != ScreenStatus.Valid)
                answer(RefusalOf(status), null);
        }
    }

    private static SelectionStatus RefusalOf(ScreenStatus status) =>
        status switch
        {
            ScreenStatus.NotAuthorized => SelectionStatus.AuthenticationError,
            ScreenStatus.Busy => SelectionStatus.Busy,
            _ => SelectionStatus.InternalError,
        };

    private static SavedGameInfo Updated(SavedGameInfo game, SavedGameUpdate update) =>
        game with
        {
            Description = update.Description ?? game.Description,
            PlayedTime = update.PlayedTime ?? game.PlayedTime,
        };

    /// <summary>Work that gives nothing was given bad input.</summary>
    private void Request<T>(Func<T?> work, Action<SavedGameStatus, T?> answer)
        where T : class =>
        session.Request<(SavedGameStatus Status, T? Result)>(
            () => work() is { } result ? (SavedGameStatus.Success, result) : (SavedGameStatus.BadInputError, null),
            (SavedGameStatus.AuthenticationError, null),
            (SavedGameStatus.InternalError, null),
            outcome => answer(outcome.Status, outcome.Result)
        );
}
