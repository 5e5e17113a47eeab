namespace Zorvane.Runtime.Common;

/// <summary>The scene a game was saved in, and the tokens of everything that was remembered, by save id.</summary>
internal sealed record SavedGame(string Scene, Dictionary<string, SaveToken[]> Tokens);
