/*
 * Tests how analytics is started and used through triggers, the shared service, the tracker
 * component and the start-up component. A NotingAnalytics client is handed to the world's host,
 * and its list of requests shows what reached it and in which order. Its dependency check takes a
 * frame, so a start has to be awaited through the world before the service counts as started. Run
 * sends instructions through a new trigger, and Check evaluates a condition on its own.
 */
namespace Zorvane.Tests.ScriptsTests;

public sealed class AnalyticsTests : IDisposable
{
    private const string START = "\"$StartAnalytics\"";

    private readonly NotingAnalytics m_Client = new();
    private readonly TestWorld m_World;

    /// <summary>
    /// The client is provided in the constructor's callback, so it is in place before a test can
    /// spawn anything that asks for it.
    /// </summary>
    public AnalyticsTests() => m_World = new TestWorld(world => world.Host.Provide<IAnalyticsClient>(m_Client));

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Starts_that_come_together_or_afterwards_start_the_service_once()
    {
        int notices = 0;
        FirebaseAnalyticsService.OnInitialized += () => notices++;
        Task first = Run(START);
        // The first start is still waiting for the dependency check, yet the second returns
        // completed without a check of its own. That is why "check" appears once in the requests.
        Assert.True(Run(START).IsCompleted);
        Assert.False(first.IsCompleted);
        m_World.Await(first);
        Assert.True(Run(START).IsCompleted);

        Assert.Equal(1, notices);
        Assert.Equal(["check", "collect True", "Firebase_Initialised"], m_Client.Requests);
    }

    [Fact]
    public void A_start_that_does_not_succeed_is_logged_and_the_next_one_tries_again()
    {
        // A bad answer and a thrown exception both end in a log line and not in a failed task, so
        // awaiting the start doesn't throw. The service stays unstarted, and asking for its
        // Instance throws.
        m_Client.Check = () => AnalyticsAvailability.StorageUnusable;
        m_World.Await(Run(START));
        m_World.Log.Take("Could not resolve all Firebase dependencies: StorageUnusable");
        m_Client.Check = () => throw new IOException("broken");
        m_World.Await(Run(START));
        Assert.Contains("broken", m_World.Log.Take("An exception occurred during Firebase initialization: ").Message);
        Assert.False(Check("\"$AnalyticsStarted\""));
        Assert.Throws<InvalidOperationException>(() => FirebaseAnalyticsService.Instance);

        m_Client.Check = () => AnalyticsAvailability.Available;
        m_World.Await(Run(START));
        Assert.True(Check("\"$AnalyticsStarted\""));
    }

    [Fact]
    public void Events_and_consent_reach_the_client_only_after_the_start()
    {
        const string UNITS = """["$LogEvent", { "$type": "SetConsent", "consent": false }]""";
        // Before the start nothing reaches the client. LogEvent reports the error and still writes
        // its own line, and SetConsent logs nothing.
        Run(UNITS);
        Assert.Empty(m_Client.Requests);
        Assert.Equal(
            ["Error sending Firebase Event: Log Event Firebase is not Initialised", "Log Event"],
            m_World.Log.TakeAll().Select(line => line.Message)
        );

        m_World.Await(Run(START));
        // Takes the start's message out of the log, so that the single line expected at the end
        // comes from LogEvent alone.
        m_World.Log.Take("initialized successfully");
        Run(UNITS);
        // The last two requests are compared because the start has put its own before them.
        Assert.Equal(["Log Event", "[AnalyticsStorage, Denied][AdStorage, Denied]"], m_Client.Requests[^2..]);
        Assert.Equal("Log Event", Assert.Single(m_World.Log.Lines).Message);
    }

    /// <summary>
    /// Without compareTo the outcome is compared with true, so the third row passes, as false
    /// differs from true. The fourth compares false with false, and "Different" fails.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(""" "value": false """, false)]
    [InlineData(""" "value": false, "comparison": "Different" """, true)]
    [InlineData(""" "value": false, "comparison": "Different", "compareTo": false """, false)]
    public void The_consent_check_needs_a_started_service_and_its_comparison(string fields, bool expected)
    {
        string json = $$"""{ "$type": "CheckConsent", {{fields}} }""";
        // Before the start the check fails in the rows that later expect true as well.
        Assert.False(Check(json));
        m_World.Await(Run(START));
        Assert.Equal(expected, Check(json));
    }

    [Fact]
    public void The_first_tracker_outlives_its_scene_and_starts_apart_from_the_service()
    {
        m_World.With("tracked", """{ "objects": [{ "components": ["AnalyticsTracker"] }] }""").LoadScene("tracked");
        FirebaseAnalyticsTracker tracker = FirebaseAnalyticsTracker.Instance!;
        // The tracker isn't ready yet, so this event is lost: it is missing from the requests
        // below, and the instance id is null.
        tracker.LogEvent("early");
        Assert.Null(m_World.Await(tracker.GetAppInstanceIdAsync()));
        m_World.Step(2);
        // Loading the scene again brings a second tracker. The first one stays as the single
        // instance, and no second "check" is noted.
        m_World.LoadScene("tracked");
        m_World.Step(2);
        tracker.LogEvent("won", "time", 1.5);

        Assert.Same(tracker, Assert.Single(Scenes.FindAll<FirebaseAnalyticsTracker>()));
        Assert.Equal(["check", "collect True", "won time=1.5"], m_Client.Requests);
        Assert.Equal("instance", m_World.Await(tracker.GetAppInstanceIdAsync()));
        Assert.False(FirebaseAnalyticsService.IsInitialized);
    }

    [Fact]
    public void The_start_up_component_only_keeps_the_app_handle()
    {
        var integration = m_World.Spawn<Firebase_Integration>("""{ "components": ["AnalyticsIntegration"] }""");
        m_World.Step(2);
        Assert.Same(m_Client, integration.app);
        // The app is kept after the check alone; collecting is not switched on and no event is
        // sent.
        Assert.Equal(["check"], m_Client.Requests);
    }

    private static bool Check(string json) => Content.Parse<Condition>(json).Check(new SelfTargetPair());

    /// <summary>
    /// The instructions are pasted in as JSON, so a single unit's name needs its own quotes, as in
    /// START. The returned task may still be pending.
    /// </summary>
    private Task Run(string instructions) =>
        m_World
            .Spawn<Trigger>($$"""{ "components": [{ "$type": "Trigger", "instructions": {{instructions}} }] }""")
            .Run();
}
