/// <summary>The process-wide way to the analytics. It starts once, on request, and forwards nothing before that.</summary>
public sealed class FirebaseAnalyticsService
{
    private static FirebaseAnalyticsService? _instance;
    private static readonly Lock _lock = new();
    /// <summary>
    /// True while a start is under way. It, not the lock, covers the awaited check, since C# allows
    /// no await inside a lock.
    /// </summary>
    private static bool _isInitializing;

    private FirebaseAnalyticsService() { }

    public static event Action? OnInitialized;

    public static bool IsInitialized { get; set; }

    /// <summary>
    /// Throws before the start has succeeded, so callers test IsInitialized first.
    /// </summary>
    public static FirebaseAnalyticsService Instance =>
        IsInitialized && _instance != null
            ? _instance
            : throw new InvalidOperationException(
                "FirebaseAnalyticsService is not initialized. Call InitializeAsync() first."
            );

    /// <summary>The client, once the service has started.</summary>
    private static IAnalyticsClient? Started => IsInitialized ? IAnalyticsClient.Current : null;

    /// <summary>Never fails: a start that does not succeed is logged, and the next request tries again.</summary>
    public static async Task InitializeAsync()
    {
        // A caller that arrives during a start returns at once and does not wait for it;
        // OnInitialized tells when it is done.
        if (IsInitialized || _isInitializing)
            return;
        lock (_lock)
        {
            // Tested again because two callers can both pass the first test before either takes
            // the lock.
            if (IsInitialized || _isInitializing)
                return;
            _isInitializing = true;
        }

        try
        {
            await AnalyticsStart.WhenAvailable(Start);
        }
        finally
        {
            // Cleared after a failure too, or no later request could try again.
            _isInitializing = false;
        }
    }

    public void LogEvent(string eventName, params AnalyticsParameter[] parameters) =>
        Started?.Record(eventName, parameters);

    public void SetUserProperty(string propertyName, string propertyValue) =>
        Started?.SetUserProperty(propertyName, propertyValue);

    public void SetUserId(string userId) => Started?.SetUserId(userId);

    public void SetConsent(IReadOnlyDictionary<ConsentKind, ConsentAnswer> consentSettings) =>
        Started?.SetConsent(consentSettings);

    /// <summary>
    /// Bypasses Started because Start calls it while IsInitialized is still false.
    /// </summary>
    public void SetAnalyticsCollectionEnabled(bool enabled) => IAnalyticsClient.Current.SetCollecting(enabled);

    private static void Start()
    {
        _instance = new FirebaseAnalyticsService();
        _instance.SetAnalyticsCollectionEnabled(true);
        // Set before the event, so that subscribers can already use Instance. If one throws,
        // WhenAvailable logs it and the service stays started, but the two lines after the event
        // are skipped.
        IsInitialized = true;
        OnInitialized?.Invoke();
        Log.Info("Firebase Analytics (Static Service) initialized successfully.");
        IAnalyticsClient.Current.Record("Firebase_Initialised");
    }

    /// <summary>
    /// Clears the subscribers as well, so only subscriptions made after this phase last.
    /// </summary>
    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        _instance = null;
        OnInitialized = null;
        IsInitialized = _isInitializing = false;
    }
}
