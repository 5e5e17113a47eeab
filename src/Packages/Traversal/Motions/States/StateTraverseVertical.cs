namespace Zorvane.Runtime.Traversal;

/// <summary>The clips of an upright strip, such as a ladder or a wall.</summary>
public sealed class StateTraverseVertical : StateTraverseBase;
