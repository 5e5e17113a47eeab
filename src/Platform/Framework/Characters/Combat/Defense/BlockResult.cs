namespace Zorvane.Runtime.Characters;

/// <summary>What a shield made of a blow.</summary>
/// <param name="SecondsSinceRaise">How long the guard had been up; -1 when that is not known.</param>
public readonly record struct BlockResult(bool IsBlocked, Vector3 Point, float SecondsSinceRaise, BlockOutcome Outcome)
{
    public static BlockResult None => new(false, Vector3.Zero, -1f, BlockOutcome.None);
}
