/*
 * Gives MotionActions its lookup of one-off actions by id.
 */
namespace Zorvane.Runtime.Traversal;

public sealed class MotionActionsList : TMotionList<MotionActionsItem>;
