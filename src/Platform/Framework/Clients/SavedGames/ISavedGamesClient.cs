namespace Zorvane.Runtime.Common;

/// <summary>The player's named saved games. An answer that is not a success carries no game and no bytes.</summary>
public interface ISavedGamesClient
{
    /// <summary>Creates the game if there is none, and settles rival copies of it without asking.</summary>
    void Open(string name, SavedGameSource source, ConflictRule rule, Action<SavedGameStatus, SavedGameInfo?> answer);

    /// <summary>Answers with the written game, which is the one to read back.</summary>
    void Write(
        SavedGameInfo? game,
        SavedGameUpdate update,
        byte[] data,
        Action<SavedGameStatus, SavedGameInfo?> answer
    );

    /// <summary>A new game has no bytes.</summary>
    void Read(SavedGameInfo? game, Action<SavedGameStatus, byte[]> answer);

    /// <summary>Answers when the player has chosen a game or closed the screen.</summary>
    void ShowSelection(
        string title,
        uint mostToShow,
        bool allowsCreating,
        bool allowsDeleting,
        Action<SelectionStatus, SavedGameInfo?> answer
    );
}
