/*
 * Asks the chosen time mode for its current time on each read, whoever self and target are.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Time")]
[Category("Time/Time")]
[Description("The seconds since the game started")]
[Icon(typeof(IconClock), ThemeColor.Yellow)]
public sealed class GetTime : ValueSource<double>
{
    [Authored, ShortForm]
    private TimeMode m_TimeMode = TimeMode.Game;

    public override bool IsStable => true;

    public override double Get(SelfTargetPair pair) => m_TimeMode.Now();
}
