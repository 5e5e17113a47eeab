[ContentName("Timeout")]
[Title("Timeout")]
[Category("Time/Timeout")]
[Description("Waits for a certain amount of time before executing")]
[ParameterHelp("Timeout", "Amount of time to wait before the Trigger executes")]
[Keywords("Cooldown", "Schedule", "Delay", "Debounce")]
[Icon(typeof(IconHourglass), ThemeColor.Blue)]
public sealed class EventTimeout : EventUnit
{
    /// <summary>Seconds of game time from each enabling of the trigger.</summary>
    [Authored, ShortForm]
    private NumberProperty m_Timeout = new(60);

    private float m_Duration;
    private float m_StartTime;

    protected override void OnEnable() => (m_Duration, m_StartTime) = (m_Timeout.GetSingle(Pair), FrameClock.Time);

    protected override void OnDisable() => Disarm();

    protected override void OnUpdate()
    {
        if (FrameClock.Time > m_StartTime + m_Duration)
        {
            // Disarmed first, so that instructions which switch the trigger off and on arm it again.
            Disarm();
            Fire();
        }
    }

    private void Disarm() => m_Duration = m_StartTime = float.MaxValue;
}
