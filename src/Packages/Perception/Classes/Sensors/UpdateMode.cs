namespace Zorvane.Runtime.Perception;

public enum UpdateMode
{
    /// <summary>At every step of the sensor: each fixed step for sight and touch, each frame for smell.</summary>
    EveryFrame,
    Interval,

    /// <summary>Only when the sensor's own <c>Run</c> is called.</summary>
    Manual,
}
