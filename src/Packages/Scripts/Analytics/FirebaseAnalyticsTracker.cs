/// <summary>A way to the analytics that starts by itself and apart from the service. One survives all scene loads.</summary>
[ContentName("AnalyticsTracker")]
public sealed class FirebaseAnalyticsTracker : Component
{
    public static event Action? OnInitialized;

    public static FirebaseAnalyticsTracker? Instance { get; private set; }

    /// <summary>
    /// Separate from the flag of the service: either can be started while the other is not.
    /// </summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The client, once this tracker has started.</summary>
    private IAnalyticsClient? Started => IsInitialized ? IAnalyticsClient.Current : null;

    /// <summary>
    /// Turns collecting on but leaves IsInitialized alone, so calling it by itself does not open
    /// the forwarding methods.
    /// </summary>
    public void InitializeFirebase()
    {
        SetAnalyticsCollectionEnabled(true);
        Log.Info("Firebase Analytics initialized successfully.");
    }

    /// <summary>
    /// Events sent before the start are dropped, not queued.
    /// </summary>
    public void LogEvent(string eventName, params AnalyticsParameter[] parameters) =>
        Started?.Record(eventName, parameters);

    /// <summary>
    /// Wraps the single pair in a parameter and goes through the general overload, as do the int
    /// and double versions.
    /// </summary>
    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        LogEvent(eventName, new AnalyticsParameter(parameterName, parameterValue));

    public void LogEvent(string eventName, string parameterName, int parameterValue) =>
        LogEvent(eventName, new AnalyticsParameter(parameterName, parameterValue));

    public void LogEvent(string eventName, string parameterName, double parameterValue) =>
        LogEvent(eventName, new AnalyticsParameter(parameterName, parameterValue));

    public void SetUserProperty(string propertyName, string propertyValue) =>
        Started?.SetUserProperty(propertyName, propertyValue);

    public void SetUserId(string userId) => Started?.SetUserId(userId);

    public void SetConsent(IReadOnlyDictionary<ConsentKind, ConsentAnswer> consentSettings) =>
        Started?.SetConsent(consentSettings);

    /// <summary>
    /// Works before the start too, as InitializeFirebase calls it ahead of IsInitialized.
    /// </summary>
    public void SetAnalyticsCollectionEnabled(bool enabled) => IAnalyticsClient.Current.SetCollecting(enabled);

    public void ResetAnalyticsData() => Started?.ResetData();

    /// <summary>
    /// Before the start this gives a finished task holding null, so awaiting it is possible at any
    /// time.
    /// </summary>
    public Task<string?> GetAppInstanceIdAsync() => Started?.GetInstanceId() ?? Task.FromResult<string?>(null);

    protected override void OnCreate()
    {
        // Exists is asked first so that a tracker already destroyed does not keep a new one from
        // taking over.
        if (Instance.Exists() && Instance != this)
        {
            SceneObject.Destroy();
            // Leaves before Instance is touched; the first tracker stays in charge.
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes();
        IsInitialized = false;
    }

    /// <summary>
    /// The check is not awaited; WhenAvailable logs its failures and calls Start only if the client
    /// is available.
    /// </summary>
    protected override void OnStart()
    {
        // A second tracker lives until the end of its first frame.
        if (Instance == this)
            AnalyticsStart.WhenAvailable(Start).Forget(this);
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        Instance = null;
        OnInitialized = null;
    }

    private void Start()
    {
        InitializeFirebase();
        // Must come before the event, or what subscribers log in their handlers would be dropped.
        IsInitialized = true;
        OnInitialized?.Invoke();
    }
}
