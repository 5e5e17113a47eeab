/*
 * Ties the pool's generic runner to one copy of a TraverseSequence.
 */
namespace Zorvane.Runtime.Traversal;

public sealed class RunnerTraverseSequence(TraverseSequence copy) : Runner<TraverseSequence>(copy);
