/*
 * Gives MotionActions its lookup of enter-and-exit states by id.
 */
namespace Zorvane.Runtime.Traversal;

public sealed class MotionStateList : TMotionList<MotionStateItem>;
