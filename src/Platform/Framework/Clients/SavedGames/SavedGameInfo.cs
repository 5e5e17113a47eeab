namespace Zorvane.Runtime.Common;

/// <summary>The metadata of a saved game.</summary>
/// <param name="Revision">The client's own mark of this copy, by which it notices that another writer came between.</param>
public sealed record SavedGameInfo(string Name, string Description, TimeSpan PlayedTime, long Revision);
