namespace Zorvane.Tests.TraversalTests;

/// <summary>A value whose every read fails.</summary>
[ContentName("Broken")]
public sealed class BrokenNumber : ValueSource<double>
{
    public override string EditorText => "broken";

    public override double Get(SelfTargetPair pair) => throw new InvalidOperationException("broken");
}
