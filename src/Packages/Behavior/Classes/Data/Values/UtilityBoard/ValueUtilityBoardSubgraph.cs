/*
 * Keeps a candidate's last score until a restart sets it to zero.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class ValueUtilityBoardSubgraph : IValueWithScore
{
    public float Score { get; set; }

    public void Restart() => Score = 0f;
}
