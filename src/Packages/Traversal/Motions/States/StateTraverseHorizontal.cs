namespace Zorvane.Runtime.Traversal;

/// <summary>The clips of a level strip, such as a beam.</summary>
public sealed class StateTraverseHorizontal : StateTraverseBase;
