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

        // The first view looks up the dark way to the ladder from inside the walls, not through the arch at the stone.
        Transform camera = Camera.Main!.Transform;
        Assert.True(camera.Position.Z > 0.5f, $"The first view is taken from {camera.Position}, outside the walls.");
        Assert.InRange(Scalars.AngleBetween(0f, camera.EulerAngles.Y), -30f, 30f);
        Vector3 chest = Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f);
        Assert.Null(new DrawnSolids(Player).FindBetween(camera.Position, chest)?.Name);
        walker.WalkTo(new Vector3(-12, 0, -4)); // Back out through the gate, whose grate is up.
    }

    /// <summary>
    /// A death takes back all that happened since the last checkpoint, the time and being seen among it, and one
    /// before any checkpoint starts the run anew; so a retry that crosses the yard unseen earns the honour.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Being_seen_is_taken_back_with_the_time_by_a_retry_from_the_checkpoint_or_from_the_start(
        bool throughTheGate
    )
    {
        BeginNewGame(throughTheGate);
        double checkpointTime = throughTheGate ? Run.Get<double>("time") : 0;
        // By the fire in the middle of the yard, straight from where he stands, past any checkpoint.
        Do("""{ "$type": "Teleport", "location": [4, 0, 10] }""");
        World.Until("a guard sees the player", () => Run.Get<bool>("spotted"), 10);

        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        UntilShown("Death");
        Tap("Try again");
        World.Run(1);

        Assert.False(Run.Get<bool>("spotted"));
        Assert.InRange(Run.Get<double>("time"), checkpointTime, checkpointTime + 1.5);
        AssertStandsAt(throughTheGate ? "Checkpoint inside the gate" : "Checkpoint 0");
    }

    /// <summary>
    /// Dropped off the world, outside the north wall where there is no ground, after the side gate's checkpoint or before
    /// any: he is put back where a death would put him, told so in words, with the gate as he left it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_that_falls_out_of_the_world_is_put_back_at_the_last_checkpoint_and_told_so(bool throughTheGate)
    {
        BeginNewGame(throughTheGate);
        Do("""{ "$type": "Teleport", "location": [10, 1, 73] }""");

        UntilToast(throughTheGate ? "You are back at the last checkpoint" : "You are back at the start of the road");
        World.Run(0.3);
        Assert.False(Player.IsDead);
        AssertStandsAt(throughTheGate ? "Checkpoint inside the gate" : "Checkpoint 0");
        Assert.Equal(throughTheGate, World.Find<Evidence>("Open gate").IsTampered);
        Assert.True(Player.Driver.IsGrounded, $"He is not on the ground at {Player.Feet}.");
    }

    /// <summary>A new game, and if asked, played through the side gate to its checkpoint, saved.</summary>
    private void BeginNewGame(bool throughTheGate)
    {
        BeginNewGame();
        if (!throughTheGate)
            return;
        var walker = new KeepWalker(World, new GamepadScheme(World, Hands));
        walker.VaultTheTree();
        walker.PullTheLever();
        walker.EnterThePostern();
        UntilToast("Your progress is saved");
    }
}
