using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.GameTests;

public sealed class KeepRetryTests : KeepScreensFixture
{
    [Fact]
    public void A_death_in_the_courtyard_starts_again_inside_the_side_gate_with_the_gate_still_open()
    {
        BeginNewGame();
        var walker = new KeepWalker(World, new GamepadScheme(World, Hands));
        walker.VaultTheTree();
        walker.PullTheLever();
        walker.EnterThePostern();
        UntilToast("Your progress is saved");
        walker.WalkTo(KeepWalker.DarkWay[0]);

        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        UntilShown("Death");
        Tap("Try again");
        World.Run(0.3);

        Assert.False(Player.IsDead);
        AssertStandsAt("Checkpoint inside the gate");
        Assert.True(World.Find<Evidence>("Open gate").IsTampered);
        Assert.Equal("Cross the yard to the ladder", TextOf("Objective/Task"));
        walker.WalkTo(new Vector3(-12, 0, -4)); // Back out through the gate, whose grate is up.
    }
}
