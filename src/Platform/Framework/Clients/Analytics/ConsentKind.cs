/*
 * Keys the map given to SetConsent, so one call holds one answer per kind.
 */
namespace Zorvane.Runtime.Common;

public enum ConsentKind
{
    AdStorage = 0,
    AnalyticsStorage = 1,
    AdUserData = 2,
    AdPersonalization = 3,
}
