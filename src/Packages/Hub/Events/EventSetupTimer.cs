/*
 * Counts a number variable down by frame time and fires when it reaches 0.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Timer")]
[Title("Setup Timer")]
[Category("Time/Timer/Setup Timer")]
[Description("Set a timer and bound it to the variable")]
[ParameterHelp("Set", "Variable bounded to timer")]
[Keywords("Time", "Timer", "Variable")]
[Icon(typeof(IconStopwatch), ThemeColor.Blue)]
public sealed class EventSetupTimer : EventUnit
{
    /// <summary>Seconds of game time left. Writing a positive number arms the timer.</summary>
    [Authored, ShortForm]
    private NumberOutput m_Set = new(new SetGlobalName<double>());

    protected override void OnUpdate()
    {
        double left = m_Set.Get(Pair);
        // At 0 or below the timer rests, which keeps it from firing again each frame.
        if (left <= 0)
            return;

        // Stops at exactly 0, as the next test needs: 0.01 left and a frame of 0.02 give 0, not
        // -0.01.
        m_Set.Set(Math.Max(left - FrameClock.DeltaTime, 0), Pair);
        if (m_Set.Get(Pair) == 0)
            Fire();
    }
}
