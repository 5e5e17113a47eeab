/*
 * Holds the process-wide Scent index and drops it on load.
 */
namespace Zorvane.Runtime.Perception;

public sealed class SpatialHashScent : SpatialHash<Scent>
{
    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => Drop();
}
