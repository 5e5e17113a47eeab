/*
 * Holds the process-wide Perception index and drops it on load.
 */
namespace Zorvane.Runtime.Perception;

public sealed class SpatialHashPerception : SpatialHash<Perception>
{
    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => Drop();
}
