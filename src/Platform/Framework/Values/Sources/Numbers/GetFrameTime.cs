/*
 * Asks the chosen time mode for its delta time on each read. Self and target play no part in the
 * result.
 */
namespace Zorvane.Runtime.Common;

[ContentName("FrameTime")]
[Category("Time/Frame Time")]
[Description("The seconds that this frame, or this fixed step, stands for")]
[Icon(typeof(IconStopwatch), ThemeColor.Yellow)]
public sealed class GetFrameTime : ValueSource<double>
{
    [Authored, ShortForm]
    private TimeMode m_TimeMode = TimeMode.Game;

    public override bool IsStable => true;

    public override double Get(SelfTargetPair pair) => m_TimeMode.DeltaTime();
}
