/*
 * Combines awareness stages into a mask and tests membership by bit.
 */
namespace Zorvane.Runtime.Perception;

/// <summary>A set of stages.</summary>
[Flags]
public enum AwareMask
{
    None = AwareStage.None,
    Suspicious = AwareStage.Suspicious,
    Alert = AwareStage.Alert,
    Aware = AwareStage.Aware,
}

public static class AwareMasks
{
    /// <summary>
    /// Suspicious with Alert is 6: Alert (4) matches, Aware (8) does not. None is bit 1, so an
    /// empty mask contains no stage.
    /// </summary>
    public static bool Contains(this AwareMask mask, AwareStage stage) => (mask & (AwareMask)stage) != 0;
}
