/*
 * Names the six axes that GetNamedDirection turns into vectors.
 */
namespace Zorvane.Runtime.Common;

public enum NamedDirection
{
    Forward,
    Backward,
    Left,
    Right,
    Up,
    Down,
}
