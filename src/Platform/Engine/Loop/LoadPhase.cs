namespace Zorvane.Engine;

public enum LoadPhase
{
    /// <summary>Resets process-wide state. Hooks that need others' resets to be over take an order above 0.</summary>
    Earliest,
    BeforeFirstScene,
}
