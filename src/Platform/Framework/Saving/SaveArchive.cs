using System.Globalization;
using System.Text;

namespace Zorvane.Runtime.Common;

/// <summary>
/// How a game lies in a storage: an index under "game", the tokens of each save id under "game/" and the id, and those
/// of each setting under "settings/" and its id. A named slot's game lies under "slots/" and the name, and all slots share
/// the settings. Nothing here commits.
/// </summary>
internal sealed class SaveArchive(SaveStorage storage)
{
    private const string SETTING_PREFIX = "settings/";

    /// <summary>Each game is read more than once, and a key is warned of once.</summary>
    private readonly HashSet<string> m_PassedOver = [];

    public string Slot { get; set; } = "";

    private string IndexKey => Slot.Length == 0 ? "game" : $"slots/{KeyOf(Slot)}/game";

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
        if (index.Scene == null || index.Ids == null || index.Ids.Contains(null))
            throw new InvalidDataException($"Its index '{IndexKey}' is incomplete.");
        SavedGame game = new(index.Scene, []);
        foreach (string id in index.Ids.OfType<string>())
            game.Tokens[id] =
                await ReadTokens($"{IndexKey}/{id}") ?? throw new InvalidDataException($"'{id}' is missing from it.");
        return game;
    }

    public async Task WriteGame(SavedGame game)
    {
        // Everything that can fail in making the records does so before the storage is touched.
        var records = game.Tokens.ToDictionary(entry => entry.Key, entry => new TokenList(entry.Value));
        foreach (string id in ((await ReadIndex())?.Ids?.OfType<string>() ?? []).Except(records.Keys))
            await storage.DeleteKey($"{IndexKey}/{id}");
        foreach ((string id, TokenList record) in records)
            await storage.Set($"{IndexKey}/{id}", record);
        await storage.Set(IndexKey, new Index(game.Scene, [.. records.Keys]));
    }

    public Task<SaveToken[]?> ReadSetting(string id) => ReadTokens(SETTING_PREFIX + id);

    public Task WriteSetting(string id, SaveToken[] tokens) => storage.Set(SETTING_PREFIX + id, new TokenList(tokens));

    private async Task<Index?> ReadIndex() => await storage.Get(IndexKey, typeof(Index)) as Index;

    /// <summary>
    /// Like <see cref="Uri.EscapeDataString(string)"/>, which the names of slots have always been stored by, but one to
    /// one: that gives the same for every lone surrogate, and here each is written as %u and its four digits.
    /// </summary>
    internal static string KeyOf(string slot)
    {
        StringBuilder key = new();
        for (int start = 0, i = 0; i <= slot.Length; i++)
        {
            bool isLone =
                i < slot.Length
                && (
                    char.IsHighSurrogate(slot[i])
                        ? i + 1 == slot.Length || !char.IsLowSurrogate(slot[i + 1])
                        : char.IsLowSurrogate(slot[i]) && (i == 0 || !char.IsHighSurrogate(slot[i - 1]))
                );
            if (!isLone && i < slot.Length)
                continue;
            key.Append(Uri.EscapeDataString(slot[start..i]));
            if (isLone)
                key.Append(CultureInfo.InvariantCulture, $"%u{(int)slot[i]:X4}");
            start = i + 1;
        }
        return key.ToString();
    }

    /// <summary>A token of a class that this build does not have is passed over, with a warning, as the next save drops it.</summary>
    private async Task<SaveToken[]?> ReadTokens(string key)
    {
        if (await storage.Get(key, typeof(TokenList)) is not TokenList list)
            return null;
        if (list.Tokens == null || list.Tokens.Any(token => token?.Kind == null || token.Json == null))
            throw new InvalidDataException($"'{key}' holds a token that is incomplete.");

        List<SaveToken> tokens = [];
        foreach (StoredToken token in list.Tokens)
        {
            if (TokenKinds[token.Kind].FirstOrDefault() is not { } kind)
            {
                if (m_PassedOver.Add($"{key}/{token.Kind}"))
                    Log.Warning($"'{key}' holds a {token.Kind}, which this build does not know, so it is passed over.");
            }
            else if (RecordJson.Read(token.Json, kind) is SaveToken read)
                tokens.Add(read);
        }
        return [.. tokens];
    }

    /// <summary>Stored records can lack what their types promise.</summary>
    private sealed record Index(string? Scene, string?[]? Ids);

    private sealed record StoredToken(string Kind, string Json);

    private sealed class TokenList(SaveToken[] tokens)
    {
        /// <summary>None when the stored record lacks it.</summary>
        public StoredToken[]? Tokens { get; } =
        [.. tokens.Select(token => new StoredToken(token.GetType().Name, RecordJson.Write(token)))];
    }
}
