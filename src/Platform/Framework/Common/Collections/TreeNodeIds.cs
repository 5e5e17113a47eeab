/*
 * Numbers tree nodes from one counter that trees of all item types share; the first id is 1, clear
 * of NO_NODE.
 */
namespace Zorvane.Runtime.Common;

internal static class TreeNodeIds
{
    private static int s_Last;

    public static int Next() => ++s_Last;

    [OnLoad(LoadPhase.Earliest, Order = -100)]
    private static void Reset() => s_Last = 0;
}
