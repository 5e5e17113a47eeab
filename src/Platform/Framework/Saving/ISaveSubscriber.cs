namespace Zorvane.Runtime.Common;

/// <summary>Process-wide state that the save system stores. Scene objects use a <see cref="Rememberer"/> instead.</summary>
public interface ISaveSubscriber
{
    string SaveId { get; }

    /// <summary>A setting belongs to the player, not to the game: it is restored on subscribing, and a load leaves it alone.</summary>
    bool IsSetting { get; }

    SaveToken[] GetTokens();

    /// <summary>No tokens means the state of a new game.</summary>
    void Restore(SaveToken[] tokens);
}
