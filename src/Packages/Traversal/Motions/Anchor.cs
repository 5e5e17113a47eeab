namespace Zorvane.Runtime.Traversal;

/// <summary>The point of the body that is placed on a traversable.</summary>
public enum Anchor
{
    Crown = 0,
    Center = 1,
    Feet = 2,
}
