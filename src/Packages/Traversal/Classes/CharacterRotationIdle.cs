namespace Zorvane.Runtime.Traversal;

/// <summary>Where a character that follows the path faces while it stands still.</summary>
public enum CharacterRotationIdle
{
    DoNotChange = 0,

    /// <summary>Across the strip, with end B on its right.</summary>
    Right = 1,
    Left = 2,

    /// <summary>Towards whichever end it is already more turned to.</summary>
    Along = 3,
}
