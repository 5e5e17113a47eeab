/*
 * Goes through the services yard by its buttons and checks consent, the event log, achievements,
 * scores and saves, both in the texts on screen and in the stores behind them. Each test has its
 * own LocalServices, which outlives a restart of the world, so what was stored there can be looked
 * for afterwards. Tap needs the hands that Arrive makes, so a test that arrives in another way has
 * to make them itself before it taps.
 */
using Velmoth.Lumaro.Runtime;
using static Zorvane.Tests.GameTests.LocalServices;

namespace Zorvane.Tests.GameTests;

public sealed class ServicesYardTests : IDisposable
{
    private readonly LocalServices m_Services = new();
    private readonly TestWorld m_World;
    private TestInput m_Hands = null!;

    public ServicesYardTests() => m_World = new TestWorld(m_Services.Provide);

    public void Dispose()
    {
        m_Services.Dispose();
        m_World.Dispose();
    }

    [Fact]
    public void Coins_earn_an_achievement_and_a_score_and_come_back_from_the_cloud_after_a_restart()
    {
        Arrive("Allow");
        Tap("Collect", "Collect", "Report", "Save");
        m_World.Until("the game is saved", () => TextOf("News") == "Saved to the cloud storage", 1);
        Tap("Achievements");
        Assert.Equal(("A penny saved", "Unlocked"), (TextOf("Row 1/Name"), TextOf("Row 1/Standing")));
        Tap("Close", "Leaderboard");
        Assert.Equal("2", TextOf("Row 1/Standing"));
        Tap("Close", "Saved games");
        Assert.Equal("SaveData", TextOf("Row 1/Name"));
        Tap("Close");

        Assert.Equal(["coin_collected", "coin_collected"], Analytics.ReadLog().Select(line => line.Name));
        Assert.Equal(2, Games.Events.CountOf("coins"));
        // The save went to the cloud, so the device must hold none.
        Assert.Empty(m_World.Disk.Saves);
        // The sign-in token must show up neither in the file of the services nor in the log.
        Assert.DoesNotContain(
            GooglePlayGameServicesManager.Instance!.Token,
            File.ReadAllText(m_Services.FilePath) + string.Concat(m_World.Log.Lines)
        );

        // The purse has to read 0 before Load is tapped, which proves that the 2 coins come from
        // the stored save and not from something left in memory.
        m_World.Restart();
        Arrive("Decline");
        Assert.Equal("Coins: 0", TextOf("Purse"));
        Tap("Load");
        m_World.Until("the coins are back", () => TextOf("Purse") == "Coins: 2", 1);
        Tap("Collect");
        Assert.Equal("Coins: 3", TextOf("Purse"));
        Assert.True(Games.Achievements.ReadAll()["bookkeeper"].IsUnlocked);

        // The refusal has replaced the stored consent, so even a later start of the service keeps nothing.
        m_World.Restart();
        m_World.Await(FirebaseAnalyticsService.InitializeAsync());
        Assert.Equal(
            ["coin_collected", "coin_collected", "Firebase_Initialised"],
            Analytics.ReadLog().Select(line => line.Name)
        );
    }

    [Fact]
    public void A_save_that_cannot_be_read_can_be_deleted_from_the_screen_and_saving_works_again()
    {
        Arrive("Decline");
        ISavedGamesClient shelf = Games.SavedGames;
        // Writes a lone byte under the name that the yard saves to, past the yard's own saving, so
        // that the next start finds a save it cannot read.
        shelf.Open("SaveData", default, default, (_, game) => shelf.Write(game, new(""), [42], (_, _) => { }));
        m_World.Step(3);
        m_World.Restart();
        m_Hands = new TestInput();
        m_World.LoadScene("yards/services");
        m_World.Until("the failure is shown", () => TextOf("News").StartsWith("The save cannot be read"), 1);
        m_World.Log.TakeAll();

        Tap("Saved games", "Row 1/Choices/Remove", "Row 1/Choices/Remove", "Close", "Save");
        m_World.Until("the game is saved", () => TextOf("News") == "Saved to the cloud storage", 1);
    }

    [Fact]
    public void Consent_that_is_withdrawn_stops_the_log()
    {
        Arrive("Allow");
        Tap("Collect", "Ask again", "Decline", "Collect");
        Assert.Equal("Coins: 2", TextOf("Purse"));
        // Two coins were collected, but only the one before the withdrawal is in the log.
        Assert.Single(Analytics.ReadLog());
    }

    [Fact]
    public void When_the_sign_in_fails_saves_go_to_the_device()
    {
        // A directory that sits where the services keep their file cannot be opened as one, which
        // makes the sign-in fail.
        Directory.CreateDirectory(m_Services.FilePath);
        m_World.LoadScene("yards/services");
        m_World.Until("the failure is shown", () => TextOf("News").StartsWith("Could not sign in"), 1);
        // The yard has no toasts, so it says why.
        Assert.Equal($"Could not sign in.\n{StorageTrouble.WordsFor(StorageFault.Unreachable)}", TextOf("News"));
        m_World.Log.Take("game.db");

        // With no cloud to go to, the save has to turn up on the disk, the reverse of what holds
        // after a sign-in.
        m_World.Await(SaveSystem.Instance!.Save());
        Assert.NotEmpty(m_World.Disk.Saves);
    }

    /// <summary>
    /// Signing in must succeed whichever answer is given, as consent governs only the log.
    /// </summary>
    private void Arrive(string answer)
    {
        m_Hands = new TestInput();
        m_World.LoadScene("yards/services");
        m_World.Until("consent is asked for", () => m_World.Find("Consent").IsActive, 1);
        Tap(answer);
        Assert.Equal("Signed in as <b>Wanderer</>", TextOf("Greeting"));
    }

    private void Tap(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            m_World.Tap(m_Hands, button);
            // Gives the screen time to respond before the next name is looked up, since a button
            // such as Close may belong to a panel that the tap before it opened.
            m_World.Step(2);
        }
    }

    private string TextOf(string name) => m_World.Find<UiText>(name).Text;
}
