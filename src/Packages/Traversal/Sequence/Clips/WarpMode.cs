namespace Zorvane.Runtime.Traversal;

public enum WarpMode
{
    /// <summary>From where the character is straight to B.</summary>
    TowardsTarget = 0,

    /// <summary>First to A, then on to B.</summary>
    FromPointToPoint = 1,
}
