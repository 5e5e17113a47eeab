namespace Zorvane.Runtime.Common;

/// <summary>The result of the dependency check. Every value but the first means unavailable.</summary>
public enum AnalyticsAvailability
{
    Available = 0,
    StorageUnusable = 1,
}
