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
}
