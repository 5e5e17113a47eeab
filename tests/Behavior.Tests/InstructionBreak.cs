/*
 * Throws InvalidOperationException out of Apply whenever the instruction is applied.
 */
namespace Zorvane.Tests.BehaviorTests;

public sealed class InstructionBreak : ImmediateInstruction
{
    protected override void Apply(SelfTargetPair pair) => throw new InvalidOperationException("The rope broke");
}
