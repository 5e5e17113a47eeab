/*
 * Holds the process-wide Evidence index and drops it on load.
 */
namespace Zorvane.Runtime.Perception;

public sealed class SpatialHashEvidence : SpatialHash<Evidence>
{
    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => Drop();
}
