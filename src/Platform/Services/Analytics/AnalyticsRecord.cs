namespace Zorvane.Services;

/// <summary>One event of the analytics log. Its parameters and the user's properties are JSON objects.</summary>
public sealed record AnalyticsRecord(
    DateTimeOffset At,
    string Name,
    string Parameters,
    string UserId,
    string UserProperties
);
