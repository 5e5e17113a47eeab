namespace Zorvane.Runtime.Common;

/// <summary>An operation of the save system did not happen. The stored game is as it was before.</summary>
public sealed class SaveException(SaveOperation operation, Exception cause)
    : Exception($"Could not {operation.ToString().ToLowerInvariant()} the game. {cause.Message}", cause);
