namespace Zorvane.Runtime.Behavior;

/// <summary>What a running node of a behavior tree does when its conditions stop holding. Either way it ends in failure.</summary>
public enum Stop
{
    Immediately,
    WhenComplete,
}
