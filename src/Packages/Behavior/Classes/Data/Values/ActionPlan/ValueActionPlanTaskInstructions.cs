/*
 * Tracks a task's instruction list entirely through the inherited start, abort and restart.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class ValueActionPlanTaskInstructions : TValueTask;
