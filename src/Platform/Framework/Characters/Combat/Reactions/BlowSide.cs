namespace Zorvane.Runtime.Characters;

/// <summary>The side of the struck character that a blow comes from.</summary>
public enum BlowSide
{
    Any,
    Front,
    Back,
    Left,
    Right,
    Above,
    Below,
}
