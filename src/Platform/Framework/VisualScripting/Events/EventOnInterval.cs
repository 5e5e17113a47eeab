namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnInterval")]
[Category("Lifecycle/On Interval")]
[Description("Runs every so many seconds, counted from when the trigger is switched on")]
[Icon(typeof(IconStopwatch), ThemeColor.Blue)]
public sealed class EventOnInterval : EventUnit
{
    [Authored, ShortForm]
    private NumberProperty m_Seconds = new(1);

    [Authored]
    private TimeMode m_TimeMode = TimeMode.Game;

    private double m_DueTime;

    protected internal override void OnEnable() => m_DueTime = m_TimeMode.Now() + m_Seconds.Get(Pair);

    protected internal override void OnUpdate()
    {
        double now = m_TimeMode.Now();
        if (now < m_DueTime)
            return;

        // Counting from the due time keeps the beat; after a stall the missed runs are dropped, not made up.
        double interval = m_Seconds.Get(Pair);
        m_DueTime = m_DueTime + interval > now ? m_DueTime + interval : now + interval;
        Fire();
    }
}
