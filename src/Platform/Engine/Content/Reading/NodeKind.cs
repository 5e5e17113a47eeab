/*
 * Tells readers which shape a content node has before they convert it.
 */
namespace Zorvane.Engine;

public enum NodeKind
{
    Null,
    Flag,
    Number,
    Text,
    List,
    Object,
}
