namespace Zorvane.Engine;

/// <summary>What the mouse or a finger did to an object. A finger enters as it comes down and exits as it lifts.</summary>
public enum PointerNotice
{
    Enter,
    Down,

    /// <summary>Goes to the object on which the pointer came down, wherever it is by now.</summary>
    Up,
    Exit,
}
