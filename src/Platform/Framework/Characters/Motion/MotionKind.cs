namespace Zorvane.Runtime.Characters;

public enum MotionKind
{
    None,

    /// <summary>A velocity that lasts until it is stopped or replaced.</summary>
    Direction,

    /// <summary>A walk that ends on arrival.</summary>
    Destination,

    Follow,
}
