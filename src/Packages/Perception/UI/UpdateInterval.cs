namespace Zorvane.Runtime.Perception;

/// <summary>How often a meter takes a new reading. It moves towards the latest one in every frame.</summary>
public enum UpdateInterval
{
    EveryFrame,
    Interval,
}
