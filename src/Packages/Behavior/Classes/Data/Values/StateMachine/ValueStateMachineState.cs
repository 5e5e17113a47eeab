namespace Zorvane.Runtime.Behavior;

/// <summary>Follows a state's update list.</summary>
public sealed class ValueStateMachineState : TValueTask;
