/*
 * Counts only the two end results as finished, so Ready and Running both mean work is left.
 */
namespace Zorvane.Runtime.Behavior;

internal static class Statuses
{
    public static bool IsFinished(this Status status) => status is Status.Success or Status.Failure;
}
