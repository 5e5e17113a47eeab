/*
 * Drives the local analytics client through consent, collection, restarts and resets, then reads
 * its log back to see which events were kept. The world and its database come from the fixture,
 * and the client is looked up anew on each use, so no test holds one across World.Restart. An
 * event is kept only with collection on and analytics storage granted, so both are set before
 * anything that a test expects to read back.
 */
using Zorvane.Services;

namespace Zorvane.Tests.ServicesTests;

public sealed class LocalAnalyticsTests : LocalClientFixture
{
    private static LocalAnalyticsClient Analytics => (LocalAnalyticsClient)IAnalyticsClient.Current;

    [Fact]
    public void Only_what_comes_with_consent_and_with_collection_on_is_kept()
    {
        Analytics.SetCollecting(true);
        Analytics.SetUserId("unasked");
        Analytics.Record("unasked");
        Answer(ConsentKind.AdStorage, ConsentAnswer.Granted);
        Analytics.Record("the wrong consent");
        Assert.Null(World.Await(Analytics.GetInstanceId()));
        Answer(ConsentKind.AnalyticsStorage, ConsentAnswer.Granted);
        Analytics.Record("granted");

        // Collection is off after a restart while the consent answer stays, so this event is lost
        // and "still granted" is kept without a new grant.
        World.Restart();
        Analytics.Record("not collecting");
        Analytics.SetCollecting(true);
        Analytics.Record("still granted");
        Answer(ConsentKind.AnalyticsStorage, ConsentAnswer.Denied);
        Analytics.Record("denied");
        World.Restart();
        Analytics.SetCollecting(true);
        Analytics.Record("still denied");

        // The empty user ids show that the id set before consent was dropped, not held back until
        // the grant.
        Assert.Equal(
            [("granted", ""), ("still granted", "")],
            Analytics.ReadLog().Select(line => (line.Name, line.UserId))
        );
    }

    [Fact]
    public void An_event_carries_its_parameters_and_its_user_until_the_data_is_reset()
    {
        Analytics.SetCollecting(true);
        Answer(ConsentKind.AnalyticsStorage, ConsentAnswer.Granted);
        Analytics.SetUserId("u");
        Analytics.SetUserProperty("hand", "left");
        Analytics.Record("won", new("by", "sword"), new("foes", 3), new("time", 1.5));
        Assert.Equal(
            [new(World.Time.Now, "won", """{"by":"sword","foes":3,"time":1.5}""", "u", """{"hand":"left"}""")],
            Analytics.ReadLog()
        );
        string? id = World.Await(Analytics.GetInstanceId());
        Assert.Equal(id, World.Await(Analytics.GetInstanceId()));

        // The reset also empties the log, since "won" is gone, yet leaves consent and collection
        // on, or "again" would be missing.
        Analytics.ResetData();
        Analytics.Record("again");
        Assert.Equal(
            [("again", "", "{}")],
            Analytics.ReadLog().Select(line => (line.Name, line.UserId, line.UserProperties))
        );
        Assert.NotEqual(id, World.Await(Analytics.GetInstanceId()));
    }

    [Fact]
    public void A_damaged_file_fails_the_dependency_check()
    {
        Assert.Equal(AnalyticsAvailability.Available, World.Await(Analytics.CheckDependencies()));
        DamageDatabase();
        Assert.Equal(AnalyticsAvailability.StorageUnusable, World.Await(Analytics.CheckDependencies()));
        World.Log.Take(StorageTrouble.WordsFor(StorageFault.Damaged));
    }

    private static void Answer(ConsentKind kind, ConsentAnswer answer) =>
        Analytics.SetConsent(new Dictionary<ConsentKind, ConsentAnswer> { [kind] = answer });
}
