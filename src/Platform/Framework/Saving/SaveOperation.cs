/*
 * Tags each queued operation of SaveSystem, its events and its SaveException.
 */
namespace Zorvane.Runtime.Common;

public enum SaveOperation
{
    Read,
    Save,
    Load,
    Delete,
}
