namespace Zorvane.Runtime.Common;

/// <summary>
/// How a game lies in a storage: an index under "game", the tokens of each save id under "game/" and the id, and those
/// of each setting under "settings/" and its id. A named slot's game lies under "slots/" and the name, and all slots share
/// the settings. Nothing here commits.
/// </summary>
internal sealed class SaveArchive(SaveStorage storage)
{
    private const string SETTING_PREFIX = "settings/";

    public string Slot { get; set; } = "";

    private string IndexKey => Slot.Length == 0 ? "game" : $"slots/{Uri.EscapeDataString(Slot)}/game";

    private ILookup<string, Type> TokenKinds =>
        field ??= Host
            .Current.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(SaveToken)))
            .ToLookup(type => type.Name);

    /// <summary>Reads every part, so that a damaged game is found out before any of it is used or replaced.</summary>
    public async Task<SavedGame?> ReadGame()
    {
        if (await ReadIndex() is not { } index)
            return null;
        SavedGame game = new(index.Scene, []);
        foreach (string id in index.Ids)
            game.Tokens[id] =
                await ReadTokens($"{IndexKey}/{id}") ?? throw new InvalidDataException($"'{id}' is missing from it.");
        return game;
    }

    public async Task WriteGame(SavedGame game)
    {
        // Everything that can fail in making the records does so before the storage is touched.
        var records = game.Tokens.ToDictionary(entry => entry.Key, entry => new TokenList(entry.Value));
        foreach (string id in ((await ReadIndex())?.Ids ?? []).Except(records.Keys))
            await storage.DeleteKey($"{IndexKey}/{id}");
        foreach ((string id, TokenList record) in records)
            await storage.Set($"{IndexKey}/{id}", record);
        await storage.Set(IndexKey, new Index(game.Scene, [.. records.Keys]));
    }

    public Task<SaveToken[]?> ReadSetting(string id) => ReadTokens(SETTING_PREFIX + id);

    public Task WriteSetting(string id, SaveToken[] tokens) => storage.Set(SETTING_PREFIX + id, new TokenList(tokens));

    private async Task<Index?> ReadIndex() => await storage.Get(IndexKey, typeof(Index)) as Index;

    /// <summary>A token of a class that this build does not have is passed over.</summary>
    private async Task<SaveToken[]?> ReadTokens(string key) =>
        await storage.Get(key, typeof(TokenList)) is TokenList list
            ? [.. list.Tokens.SelectMany(token => TokenKinds[token.Kind].Take(1), ReadToken).OfType<SaveToken>()]
            : null;

    private static object? ReadToken(StoredToken token, Type kind) => RecordJson.Read(token.Json, kind);

    private sealed record Index(string Scene, string[] Ids);

    private sealed record StoredToken(string Kind, string Json);

    private sealed class TokenList(SaveToken[] tokens)
    {
        public StoredToken[] Tokens { get; } =
        [.. tokens.Select(token => new StoredToken(token.GetType().Name, RecordJson.Write(token)))];
    }
}
