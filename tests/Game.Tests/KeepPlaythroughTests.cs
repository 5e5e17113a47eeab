/*
 * Plays the shipped keep from the title to the ending through a control scheme for finger,
 * keyboard or gamepad. Start boots the game and builds the scheme, the walker and the fighter, so
 * it has to run before any other helper. The route steps then follow the level's order: gate,
 * postern, ladder, tower, zipline, duel. The tests differ in how the courtyard is crossed, by
 * fighting or by sneaking, and in whether the game is restarted on the way. Progress is read from
 * the run's variables and the screen texts.
 */
using Zorvane.Runtime.Inventory;
using Zorvane.Runtime.Perception;
using static Zorvane.Tests.GameTests.LocalServices;

namespace Zorvane.Tests.GameTests;

/// <summary>The whole game as it ships, from the title to the ending, by the controls alone.</summary>
public sealed class KeepPlaythroughTests : KeepScreensFixture
{
    private static readonly string[] s_Guards = ["Fighter 1", "Fighter 2", "Patrol", "Lookout"];

    private ControlScheme m_Controls = null!;
    private KeepWalker m_Walker = null!;
    private KeepFighter m_Fighter = null!;

    private static int Potions => Player.SceneObject.Get<Bag>()!.Content.Instances.Count;

    /// <summary>
    /// Looked up anew at each enumeration, so after a restart the same property yields the guards
    /// of the newly loaded level.
    /// </summary>
    private IEnumerable<Character> Guards => s_Guards.Select(World.Find<Character>);

    [Theory]
    [InlineData("finger", 60)]
    [InlineData("keyboard", 30)]
    [InlineData("gamepad", 20)]
    public void The_keep_is_taken_by_the_sword(string device, int framesPerSecond)
    {
        // The 1.0 keeps this from being an integer division, which would give 0 for 60, 30 and 20
        // alike.
        World.FrameTime = 1.0 / framesPerSecond;
        Start(device, "Allow", "Play");
        OpenTheGate();
        m_Walker.EnterThePostern();
        m_Walker.FindWayTo(new Vector3(-4, 0, 11));
        World.Until("a guard has seen the player", () => Run.Get<bool>("spotted"), seconds: 30);
        m_Fighter.Defeat(s_Guards);
        m_Walker.ClimbTheLadder();
        m_Walker.ClimbTheTower();
        WinTheDuel();

        AssertEndsWith("keep-taken");
    }

    [Fact]
    public void The_keep_is_taken_by_touches_with_the_courtyard_crossed_unseen()
    {
        Start("finger", "Decline", "Play");
        OpenTheGate();
        SneakToTheLadder();
        m_Walker.ClimbTheLadder();
        m_Walker.ClimbTheTower();
        WinTheDuel();

        Assert.DoesNotContain(Guards, guard => guard.IsDead);
        AssertEndsWith("keep-taken", "unseen");
    }

    [Fact]
    public void A_game_left_at_a_checkpoint_goes_on_after_a_restart_with_its_progress_and_what_the_guards_noticed()
    {
        Start("finger", "Decline", "Play");
        OpenTheGate();
        // Shows that the guards do not know from the outset, so the wait below really sees the
        // knowledge arrive.
        Assert.DoesNotContain(Guards, KnowsOfTheGate);
        SneakToTheLadder();
        World.Until("every guard knows of the open gate", () => Guards.All(KnowsOfTheGate), seconds: 60);
        m_Walker.ClimbTheLadder();
        m_Walker.ClimbTheTower();
        (double time, int potions, string task) = (Run.Get<double>("time"), Potions, TextOf("Objective/Task"));
        World.Run(1);

        Start("finger", "Continue");

        AssertStandsAt("Checkpoint 2");
        // The clock was read after the climb and runs on once the level is loaded, hence the
        // margin both ways: 120 s before allows 117 to 121 s now.
        Assert.InRange(Run.Get<double>("time"), time - 3, time + 1);
        Assert.True(World.Find<Evidence>("Open gate").IsTampered);
        Assert.All(Guards, guard => Assert.True(KnowsOfTheGate(guard)));
        Assert.Equal((task, false), (TextOf("Objective/Task"), IsShown("Potion on the wall")));

        // The flask on the tower may have been taken just after the save.
        Assert.Equal(potions, Potions + (IsShown("Potion on the tower") ? 1 : 0));
        WinTheDuel();
        AssertEndsWith("keep-taken", "unseen");
    }

    private static bool KnowsOfTheGate(Character guard) => guard.SceneObject.Get<Perception>()!.GetEvidence("gate");

    private void Start(string device, params string[] buttons)
    {
        Boot();
        m_Controls = ControlScheme.For(device, World, Hands);
        m_Walker = new KeepWalker(World, m_Controls);
        m_Fighter = new KeepFighter(World, m_Controls, m_Walker);
        foreach (string button in buttons)
        {
            m_Controls.Choose(button);
            World.Step(3);
        }
        UntilIn("keep/level");
    }

    private void OpenTheGate()
    {
        m_Walker.VaultTheTree();
        m_Walker.PullTheLever();
    }

    private void SneakToTheLadder()
    {
        m_Controls.Tap(HeroMove.Sneak);
        m_Walker.EnterThePostern();
        m_Walker.FollowTheDarkWay();
        // Checked here so that a failed sneak shows at once, not as a missing "unseen" at the
        // ending.
        Assert.False(Run.Get<bool>("spotted"));
    }

    private void WinTheDuel()
    {
        m_Walker.RideTheZipline();
        World.Until("the duel begins", () => Run.Get<bool>("duel"));
        m_Fighter.Defeat("Captain");
    }

    private void AssertEndsWith(params string[] achievements)
    {
        UntilShown("Ending");
        string time = TextOf("Ending/Panel/Time");
        // The format drops fractions of a second: 299.8 s reads 4:59.
        Assert.Equal($"{TimeSpan.FromSeconds(Run.Get<double>("time")):m\\:ss}", time);
        // The whole list must match, so an extra unlock fails too. Callers pass the names in
        // sorted order, and "parries" is left out whether or not the fights unlocked it.
        Assert.Equal(
            achievements,
            Games
                .Achievements.ReadAll()
                .Where(entry => entry.Value.IsUnlocked && entry.Key != "parries")
                .Select(entry => entry.Key)
                .Order()
        );

        m_Controls.Choose("Ending/Panel/To the title");
        UntilIn("title");
    }
}
