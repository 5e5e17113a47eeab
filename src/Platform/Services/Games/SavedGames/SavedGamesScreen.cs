namespace Zorvane.Services;

/// <summary>Lets the player choose, create or delete a saved game, and answers once it has closed.</summary>
internal sealed class SavedGamesScreen(
    SavedGameShelf shelf,
    string title,
    uint mostToShow,
    bool allowsCreating,
    bool allowsDeleting,
    Action<SelectionStatus, SavedGameInfo?> answer
) : ServiceScreen
{
    private SavedGameInfo? m_Chosen;

    /// <summary>Deleting takes a second click; this is the game that has had the first.</summary>
    private SavedGameInfo? m_ToDelete;

    protected override ScreenContents Read()
    {
        ScreenRow[] rows = [.. shelf.List(mostToShow).Select(RowOf)];
        return new ScreenContents(title, rows.Length > 0 ? "Kept on this device" : "No saved games yet", rows)
        {
            Extra = allowsCreating ? new("New", () => Choose(shelf.Open(FreeName()))) : null,
        };
    }

    protected override void OnClosed() =>
        TaskQueue.Defer(() =>
            answer(m_Chosen == null ? SelectionStatus.UserClosed : SelectionStatus.Selected, m_Chosen)
        );

    private ScreenRow RowOf(SavedGameInfo game, int place) =>
        new(game.Name, game.Description.Length > 0 ? game.Description : "Empty", $"{place + 1}", IsLit: place == 0)
        {
            Choose = new("Select", () => Choose(game)),
            Remove =
                !allowsDeleting ? null
                : game == m_ToDelete ? new("Sure?", () => shelf.Delete(game.Name))
                : new("Delete", () => m_ToDelete = game),
        };

    private string FreeName() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"Save {number}")
            .Except(shelf.List(uint.MaxValue).Select(game => game.Name))
            .First();

    private void Choose(SavedGameInfo game)
    {
        m_Chosen = game;
        Close();
    }
}
