/*
 * Turns calls on the analytics interface into short strings in the order they arrive, so that
 * tests can compare a whole exchange with a list. Check decides the outcome of the dependency
 * check, and tests replace it to bring about failures.
 */
namespace Zorvane.Tests.ScriptsTests;

/// <summary>An analytics client that notes each request, and whose dependency check takes a frame.</summary>
public sealed class NotingAnalytics : IAnalyticsClient
{
    public List<string> Requests { get; } = [];
    public Func<AnalyticsAvailability> Check { get; set; } = () => AnalyticsAvailability.Available;
    public object DefaultApp => this;

    public async Task<AnalyticsAvailability> CheckDependencies()
    {
        Requests.Add("check");
        // The request is noted before the wait and Check is called after it. An exception from
        // Check therefore surfaces through the task.
        await TaskQueue.NextFrame();
        return Check();
    }

    /// <summary>
    /// Parameters follow the name, as in "won time=1.5".
    /// </summary>
    public void Record(string eventName, params AnalyticsParameter[] parameters) =>
        Requests.Add(eventName + string.Concat(parameters.Select(each => $" {each.Name}={each.Value}")));

    public void SetUserProperty(string name, string value) => Requests.Add($"{name} is {value}");

    public void SetUserId(string userId) => Requests.Add($"user {userId}");

    /// <summary>
    /// Each pair is written as "[AdStorage, Denied]", in the order the dictionary gives.
    /// </summary>
    public void SetConsent(IReadOnlyDictionary<ConsentKind, ConsentAnswer> consent) =>
        Requests.Add(string.Concat(consent));

    public void SetCollecting(bool isCollecting) => Requests.Add($"collect {isCollecting}");

    public void ResetData() => Requests.Add("reset");

    public Task<string?> GetInstanceId() => Task.FromResult<string?>("instance");
}
