/*
 * Tracks a list's runs beside a score, which Restart clears but Abort leaves standing.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class ValueUtilityBoardTask : TValueTask, IValueWithScore
{
    public float Score { get; set; }

    public override void Restart()
    {
        base.Restart();
        Score = 0f;
    }
}
