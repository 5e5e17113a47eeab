namespace Zorvane.Runtime.Common;

/// <summary>The analytics, as the host supplies them. The other requests are for after a successful dependency check.</summary>
public interface IAnalyticsClient
{
    static IAnalyticsClient Current =>
        Host.Current.Find<IAnalyticsClient>() ?? throw new InvalidOperationException("This host has no analytics.");

    /// <summary>The client's own handle for this game; only the client looks into it.</summary>
    object DefaultApp { get; }

    /// <summary>Mends what it can, and ends later, on the main thread.</summary>
    Task<AnalyticsAvailability> CheckDependencies();

    void Record(string eventName, params AnalyticsParameter[] parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);

    /// <summary>Kinds that the map leaves out stay as they are.</summary>
    void SetConsent(IReadOnlyDictionary<ConsentKind, ConsentAnswer> consent);

    void SetCollecting(bool isCollecting);

    /// <summary>Forgets everything that was collected, and the instance id.</summary>
    void ResetData();

    /// <summary>What tells this installation from others; none while nothing may be stored.</summary>
    Task<string?> GetInstanceId();
}
