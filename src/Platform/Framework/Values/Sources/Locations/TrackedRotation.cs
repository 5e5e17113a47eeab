/*
 * Says whether a tracked location faces its object, away, or neither.
 */
namespace Zorvane.Runtime.Common;

public enum TrackedRotation
{
    Towards,
    Away,
    None,
}
