namespace Zorvane.Runtime.Common;

/// <summary>
/// Keeps a saved game per slot and the player's settings in the storage that it binds when it is created. Operations run
/// one after another, and one that does not happen fails with a <see cref="SaveException"/>.
/// </summary>
[UpdatePriority(UpdateOrder.SAVE_SYSTEM)]
public sealed class SaveSystem : SelfCreatingManager<SaveSystem>
{
    /// <summary>Static, so that the choice outlasts a save system that is made anew.</summary>
    private static string s_Slot = "";

    private readonly List<(ISaveSubscriber Subscriber, int Priority)> m_Subscriptions = [];
    private SaveStorage m_Storage = null!;
    private SaveArchive m_Archive = null!;
    private Task m_LastOperation = Task.CompletedTask;
    private SavedGame? m_Arriving;

    /// <summary>Loads and new games asked for that have not yet ended.</summary>
    private int m_EntriesWaiting;

    /// <summary>Saves of the game asked for that have not yet ended.</summary>
    private int m_SavesOnTheirWay;

    /// <summary>
    /// Whether the slot held a game that could not be read when it was looked for, as when another program held the
    /// file. The player was never offered that game, so this run does not replace it.
    /// </summary>
    private bool m_IsStoredGameUnseen;

    /// <summary>Static, like <see cref="EventFailed"/>, so that listeners outlast a save system that is made anew.</summary>
    public static event Action<SaveOperation>? EventDone;

    public static event Action<SaveOperation>? EventFailed;

    /// <summary>The last operation that did not happen, and why; none before the first. Static, like <see cref="EventFailed"/>.</summary>
    public static SaveException? LastFailure { get; private set; }

    /// <summary>
    /// Whether the last failure was that the stored game cannot be read, which only deleting it mends. A storage that
    /// is full, locked or read-only, and a mistake in the game's files, leave the stored game as good as it was.
    /// </summary>
    public static bool IsStoredGameUnreadable => LastFailure?.InnerException is { } cause && IsDamage(cause);

    /// <summary>
    /// Whether the last failure was a refusal of the device, such as a full disk or a file that another program holds,
    /// which the host tells; a stored game that it kept from being read is as good as it was.
    /// </summary>
    public static bool IsLastFailureARefusal => IsRefusalOfTheDevice(LastFailure);

    /// <summary>Whether the slot held a readable game when it was last looked at.</summary>
    public bool HasSavedGame { get; private set; }

    /// <summary>
    /// Whether a save of the game has been asked for and has not yet ended, as while it waits for a cloud copy that
    /// another program holds up: whatever the device refuses on its way is told by how the save ends.
    /// </summary>
    public bool IsSaving => m_SavesOnTheirWay > 0;

    /// <summary>The tokens last loaded or saved. Objects that appear later, in this scene or another, start from them.</summary>
    internal Dictionary<string, SaveToken[]> Remembered { get; private set; } = [];

    private IEnumerable<ISaveSubscriber> Subscribers =>
        m_Subscriptions.OrderByDescending(entry => entry.Priority).Select(entry => entry.Subscriber);

    /// <summary>Higher priorities are restored first. A setting has been restored when the operation ends.</summary>
    public Task Subscribe(ISaveSubscriber subscriber, int priority = 0)
    {
        m_Subscriptions.RemoveAll(entry => entry.Subscriber == subscriber);
        m_Subscriptions.Add((subscriber, priority));
        return InTurn(
            SaveOperation.Read,
            async () =>
            {
                if (subscriber.IsSetting && await m_Archive.ReadSetting(subscriber.SaveId) is { } tokens)
                    subscriber.Restore(tokens);
            }
        );
    }

    /// <summary>
    /// Subscribes the audio settings and both kinds of global variables, as a save system made anew needs. The saved
    /// game is looked for here, since any access can create the system before its storage is ready to answer.
    /// </summary>
    public Task SubscribeFrameworkState()
    {
        Task lookup = LookInto(s_Slot);
        Task settings = Task.WhenAll(
            Subscribe(SoundSettings.Instance),
            Subscribe(GlobalVariablesSaver<GlobalListVariables>.Instance),
            Subscribe(GlobalVariablesSaver<GlobalNameVariables>.Instance)
        );
        TellUnlessTheHostHas(TellUnlessTheSettingsDo(lookup, settings)).Forget(this);
        return settings;
    }

    /// <summary>Later saves and loads use this slot. A run begins in the one with the empty name.</summary>
    public Task ChooseSlot(string slot) => slot == s_Slot ? Task.CompletedTask : LookInto(s_Slot = slot);

    /// <summary>
    /// Stores the game as it stands when the save is asked for, and the settings as they stand when its turn comes. It
    /// refuses to replace a game that it cannot read, or one that it could not read when it looked for it.
    /// </summary>
    /// <remarks>
    /// An earlier operation can keep a save waiting for seconds, as a cloud copy that another program holds up does, and
    /// what the player does meanwhile belongs to no save asked before it. A load or a new game asked before the save
    /// replaces the game in hand, so then the copy is taken once that has run.
    /// </remarks>
    public Task Save()
    {
        Task<SavedGame>? copy = m_EntriesWaiting == 0 ? CopyOfTheGame() : null;
        m_SavesOnTheirWay++;
        return InTurn(
            SaveOperation.Save,
            async () =>
            {
                try
                {
                    SavedGame game = await (copy ?? CopyOfTheGame());
                    if (await m_Archive.ReadGame() != null && m_IsStoredGameUnseen)
                        throw new IOException(
                            "The saved game could not be read when the game looked for it, so it is kept as it is until the game starts again."
                        );
                    await WriteSettings();
                    await m_Archive.WriteGame(game);
                    await m_Storage.Commit();
                    HasSavedGame = true;
                    foreach ((string id, SaveToken[] tokens) in game.Tokens)
                        Remembered[id] = tokens;
                }
                finally
                {
                    // Before its end is announced, so that whoever hears of it sees no save on its way.
                    m_SavesOnTheirWay--;
                }
            }
        );
    }

    public Task StoreSettings() =>
        InTurn(
            SaveOperation.Save,
            async () =>
            {
                await WriteSettings();
                await m_Storage.Commit();
            },
            isAnnounced: false
        );

    /// <summary>Opens the saved scene afresh and restores it before its objects start.</summary>
    public Task Load() =>
        Entering(
            SaveOperation.Load,
            async () =>
            {
                SavedGame game =
                    await m_Archive.ReadGame() ?? throw new InvalidOperationException("None has been saved.");
                m_IsStoredGameUnseen = false;
                await Enter(game);
            }
        );

    /// <summary>Forgets the game in progress and opens a scene. The stored game stays until the next save.</summary>
    public Task StartNewGame(string scene) =>
        Entering(SaveOperation.Load, () => Enter(new SavedGame(scene, [])), isAnnounced: false);

    /// <summary>Empties the storage, readable or not, and keeps in it only the present settings.</summary>
    public Task Delete() =>
        InTurn(
            SaveOperation.Delete,
            async () =>
            {
                await m_Storage.DeleteAll();
                await WriteSettings();
                await m_Storage.Commit();
                (HasSavedGame, m_IsStoredGameUnseen) = (false, false);
            }
        );

    protected override void OnCreate()
    {
        SceneObject.IsHidden = true;
        m_Storage = SaveSettings.Current.Storage.WithEncryption(SaveSettings.Current.Encryption);
        m_Archive = new SaveArchive(m_Storage);
        Scenes.EventUnloading += AdoptArrivingGame;
        Scenes.EventLoaded += RestoreObjects;
    }

    protected override void OnDestroy()
    {
        Scenes.EventUnloading -= AdoptArrivingGame;
        Scenes.EventLoaded -= RestoreObjects;
    }

    [OnLoad(LoadPhase.Earliest, Order = 100)]
    private static void Create()
    {
        EventDone = EventFailed = null;
        LastFailure = null;
        s_Slot = "";
        TellUnlessTheHostHas(Instance!.SubscribeFrameworkState()).Forget(Instance);
    }

    /// <summary>
    /// A device that refuses the save file at start refuses the preferences and the games services too, and the host
    /// tells that once for them all, with what is kept; the failure stays the last one, for the screens to act on.
    /// </summary>
    private static async Task TellUnlessTheHostHas(Task start)
    {
        try
        {
            await start;
        }
        catch (SaveException failure) when (IsRefusalOfTheDevice(failure))
        {
            // Told by the host.
        }
    }

    private static bool IsRefusalOfTheDevice(Exception? failure) =>
        failure != null && (failure is StorageException || IsRefusalOfTheDevice(failure.InnerException));

    private Task LookInto(string slot) =>
        InTurn(
            SaveOperation.Read,
            async () =>
            {
                (m_Archive.Slot, HasSavedGame, m_IsStoredGameUnseen) = (slot, false, true);
                HasSavedGame = await m_Archive.ReadGame() != null;
                m_IsStoredGameUnseen = false;
            }
        );

    /// <summary>
    /// A storage that cannot be read at all fails the look-up and the settings in the same words, and whoever waits on
    /// the settings tells that, so the look-up's failure is told only when it is a fault of its own.
    /// </summary>
    private static async Task TellUnlessTheSettingsDo(Task lookup, Task settings)
    {
        try
        {
            await lookup;
        }
        catch (SaveException failure)
        {
            // Waits for the settings to end, without taking their failure as its own.
            await Task.WhenAny(settings);
            if (settings.Exception?.InnerException?.Message != failure.Message)
                throw;
        }
    }

    /// <summary>An operation that replaces the game in hand, which saves asked while it waits its turn must not copy.</summary>
    private Task Entering(SaveOperation operation, Func<Task> steps, bool isAnnounced = true)
    {
        m_EntriesWaiting++;
        return InTurn(
            operation,
            async () =>
            {
                try
                {
                    await steps();
                }
                finally
                {
                    m_EntriesWaiting--;
                }
            },
            isAnnounced
        );
    }

    private async Task InTurn(SaveOperation operation, Func<Task> steps, bool isAnnounced = true)
    {
        TaskCompletionSource turn = new();
        (Task earlier, m_LastOperation) = (m_LastOperation, turn.Task);
        await earlier;
        try
        {
            await steps();
        }
        catch (Exception cause)
        {
            turn.SetResult();
            SaveException failure = new(operation, cause);
            LastFailure = failure;
            EventFailed?.Invoke(operation);
            throw failure;
        }
        turn.SetResult();
        if (isAnnounced)
            EventDone?.Invoke(operation);
    }

    private static bool IsDamage(Exception cause) =>
        cause switch
        {
            InvalidDataException or StorageException { Fault: StorageFault.Damaged } => true,
            ContentException => false,
            _ => cause.InnerException is { } inner && IsDamage(inner),
        };

    /// <summary>
    /// A copy that cannot be made fails the save in its turn. Two objects of one save id are a mistake in the content, told
    /// as one, in a line of its own: most often a second object of one template, left with the first one's name.
    /// </summary>
    private Task<SavedGame> CopyOfTheGame()
    {
        try
        {
            return Task.FromResult(Capture());
        }
        catch (Exception mistake)
        {
            return Task.FromException<SavedGame>(mistake);
        }
    }

    private SavedGame Capture()
    {
        Dictionary<string, SaveToken[]> present = [];
        foreach (ISaveSubscriber subscriber in Subscribers.Where(subscriber => !subscriber.IsSetting))
            present[subscriber.SaveId] = subscriber.GetTokens();
        foreach (Rememberer rememberer in Scenes.FindAll<Rememberer>(includeInactive: true))
        {
            rememberer.RestoreOnce(Remembered);
            if (!present.TryAdd(rememberer.SaveId, rememberer.GetTokens()))
                throw new ContentException(
                    $"Two objects have the save id '{rememberer.SaveId}', so the game cannot be saved. Give one another name, or a \"saveId\" of its own."
                );
        }
        return new SavedGame(Scenes.CurrentPath, present.UnionBy(Remembered, entry => entry.Key).ToDictionary());
    }

    private async Task WriteSettings()
    {
        foreach (ISaveSubscriber setting in Subscribers.Where(subscriber => subscriber.IsSetting))
            await m_Archive.WriteSetting(setting.SaveId, setting.GetTokens());
    }

    private async Task Enter(SavedGame game)
    {
        m_Arriving = game;
        if (game.Scene.Length == 0)
        {
            AdoptArrivingGame();
            RestoreObjects();
            return;
        }

        // The failure goes on to the caller, who tells it, so that it is not logged twice.
        Scenes.Load(game.Scene, logsFailure: false);
        while (Scenes.IsLoadPending)
            await TaskQueue.NextFrame();
        if (m_Arriving == null)
            return;
        m_Arriving = null;
        // A mistake in the game's own files is no fault of the saved game, which stays as it is.
        if (Scenes.LoadFailure is ContentException mistake)
            throw mistake;
        throw new InvalidDataException($"The scene '{game.Scene}' does not open.");
    }

    /// <summary>Runs once the new scene is known to be sound and before it wakes, so its objects never see the old variables.</summary>
    private void AdoptArrivingGame()
    {
        if (m_Arriving == null)
            return;
        (Remembered, m_Arriving) = (m_Arriving.Tokens, null);
        foreach (ISaveSubscriber subscriber in Subscribers.Where(subscriber => !subscriber.IsSetting))
            subscriber.Restore(Remembered.GetValueOrDefault(subscriber.SaveId, []));
    }

    private void RestoreObjects()
    {
        foreach (Rememberer rememberer in Scenes.FindAll<Rememberer>(includeInactive: true))
            rememberer.RestoreOnce(Remembered);
    }
}
