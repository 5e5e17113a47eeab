/*
 * Throws a known message from Apply so that tests can recognise the failure.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class InstructionFail : ImmediateInstruction
{
    public const string MESSAGE = "The bridge is out";

    protected override void Apply(SelfTargetPair pair) => throw new InvalidOperationException(MESSAGE);
}
