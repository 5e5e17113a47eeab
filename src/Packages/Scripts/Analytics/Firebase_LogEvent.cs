/// <summary>
/// Sends a named event without parameters through the analytics service. Before the service has
/// started, the event is not sent and a message is logged in its place.
/// </summary>
[ContentName("LogEvent")]
[Title("Log Event")]
[Category("Firebase/Analytics/LogEvent")]
[Description("Log Firebase Event")]
[ParameterHelp("Event", "Event to send to Firebase")]
[ParameterHelp("Debug", "Whether to Log error for testing")]
[Icon(typeof(IconOpenEye), ThemeColor.Purple)]
public sealed class Firebase_LogEvent : ImmediateInstruction
{
    [Authored, ShortForm]
    private TextProperty m_Event = new("Log Event");

    [Authored]
    private BoolProperty m_Debug = new(true);

    public override string Title => $"Firebase Log Event: {m_Event}";

    protected override void Apply(SelfTargetPair pair)
    {
        // Tested first because Instance throws before the start.
        if (FirebaseAnalyticsService.IsInitialized)
            FirebaseAnalyticsService.Instance.LogEvent(m_Event.Get(pair));
        else
            Log.Info($"Error sending Firebase Event: {m_Event.Get(pair)} Firebase is not Initialised");

        // Logs the name whether or not the event was sent.
        if (m_Debug.Get(pair))
            Log.Info(m_Event.Get(pair));
    }
}
