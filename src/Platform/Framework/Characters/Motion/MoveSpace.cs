namespace Zorvane.Runtime.Characters;

/// <summary>The frame in which the velocity of a directional move is given.</summary>
public enum MoveSpace
{
    World,

    /// <summary>The character's own frame: the move turns with the body.</summary>
    Local,
}
