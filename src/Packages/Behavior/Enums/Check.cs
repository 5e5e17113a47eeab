namespace Zorvane.Runtime.Behavior;

/// <summary>When a state tries its transitions.</summary>
public enum Check
{
    /// <summary>In every tick in which its work is still under way; so never, for work that does not wait.</summary>
    EveryFrame,

    /// <summary>Each time its work has ended.</summary>
    EveryCycle,
}
