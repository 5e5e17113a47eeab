namespace Zorvane.Runtime.Melee;

/// <summary>When a combo item may be chosen.</summary>
public enum MeleeExecute
{
    /// <summary>After its parent or, for a root, at the start of a combo.</summary>
    InOrder,

    /// <summary>A root that may also break into a running combo, ahead of the running item's own children.</summary>
    AnyTime,
}
