/*
 * Adds no state of its own; TValueTask does all the run tracking.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class ValueBehaviorTreeTask : TValueTask;
