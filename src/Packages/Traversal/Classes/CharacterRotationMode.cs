namespace Zorvane.Runtime.Traversal;

/// <summary>How a character is turned while it is on a strip.</summary>
public enum CharacterRotationMode
{
    None = 0,

    /// <summary>Level, along the strip in the direction of its input.</summary>
    Path = 1,

    /// <summary>By the strip's own rotation and its authored angles.</summary>
    Fixed = 2,
}
