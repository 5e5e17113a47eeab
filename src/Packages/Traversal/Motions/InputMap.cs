namespace Zorvane.Runtime.Traversal;

/// <summary>Which part of the input moves a character along one axis of a strip.</summary>
public enum InputMap
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 3,
    NegativeX = 4,
    NegativeY = 5,
    NegativeZ = 6,
    AlwaysForward = 7,
    AlwaysBackward = 8,
}
