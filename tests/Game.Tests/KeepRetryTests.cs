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
        Vector3 ladder = World.Find("Ladder").Transform.Position + new Vector3(0, -2.5f, 0);
        Assert.Equal(ladder, World.Find("Goal point").Transform.Position);

        // The first view looks up the dark way to the ladder from inside the walls, not through the arch at the stone.
        Transform camera = Camera.Main!.Transform;
        Assert.True(camera.Position.Z > 0.5f, $"The first view is taken from {camera.Position}, outside the walls.");
        Assert.InRange(Scalars.AngleBetween(0f, camera.EulerAngles.Y), -30f, 30f);
        Vector3 chest = Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f);
        Assert.Null(new DrawnSolids(Player).FindBetween(camera.Position, chest)?.Name);
        walker.WalkTo(new Vector3(-12, 0, -4)); // Back out through the gate, whose grate is up.
    }

    /// <summary>
    /// However he comes through the side gate into the yard, the checkpoint inside it is his: hugging either side of the
    /// arch and turning along the wall at once, for the fire or for the corner, straight for the fire, or dodging through
    /// its mouth. Before, one who came along the arch's east side and turned for the fire passed 6.01 to 6.04 m from
    /// the checkpoint's mark, outside its reach, and a death sent him back to the road with the gate shut.
    /// </summary>
    [Theory]
    [InlineData("along the arch's east side, then east along the wall for the fire", -10.9f, 0.1f, -8f, 1f, false)]
    [InlineData("along the arch's east side, turning for the fire inside the mouth", -11.05f, -0.3f, -8f, 1f, false)]
    [InlineData("along the arch's west side, then west along the wall", -12.95f, 0.1f, -15.2f, 0.7f, false)]
    [InlineData("through the middle, straight for the fire", -12f, 0f, -5f, 6.5f, false)]
    [InlineData("dodging through the middle, then east along the wall", -12f, -1.5f, -8f, 1f, true)]
    public void Every_way_through_the_side_gate_into_the_yard_reaches_its_checkpoint(
        string way,
        float mouthX,
        float mouthZ,
        float onX,
        float onZ,
        bool dodges
    )
    {
        BeginNewGame();
        var controls = new GamepadScheme(World, Hands);
        var walker = new KeepWalker(World, controls);
        walker.VaultTheTree();
        walker.PullTheLever();
        walker.WalkTo(new Vector3(mouthX, 0, -3.5f));
        walker.WalkTo(new Vector3(mouthX, 0, mouthZ));
        if (dodges)
        {
            controls.Steer(Vectors.Forward);
            controls.Tap(HeroMove.Dodge);
            World.Run(1);
        }
        walker.WalkTo(new Vector3(onX, 0, onZ));
        World.Run(0.5);
        Assert.True(Run.Get<double>("checkpoint") >= 0.5, $"Coming in {way}, no checkpoint was reached.");

        Do("""{ "$type": "SetNumber", "set": "$Local:$Player.health", "to": 0 }""");
        UntilShown("Death");
        Tap("Try again");
        World.Run(0.3);
        AssertStandsAt("Checkpoint inside the gate");
        Assert.True(World.Find<Evidence>("Open gate").IsTampered);
    }

    /// <summary>
    /// Before the lever is pulled the checkpoint inside the gate is not given to one who stands at the shut grate, at
    /// either side of the arch or in its middle, however long he pushes.
    /// </summary>
    [Fact]
    public void The_checkpoint_inside_the_side_gate_is_not_reached_from_outside_its_shut_grate()
    {
        BeginNewGame();
        var controls = new GamepadScheme(World, Hands);
        var walker = new KeepWalker(World, controls);
        walker.VaultTheTree();
        foreach (float x in new[] { -11.05f, -12f, -12.95f })
        {
            walker.WalkTo(new Vector3(x, 0, -4f));
            controls.Steer(Vectors.Forward);
            World.Run(1.5);
            Assert.True(Player.Feet.Z < -1.4f, $"He came through the shut grate to {Player.Feet}.");
        }
        controls.Tilt(Vector2.Zero);
        World.Run(0.5);
        Assert.Equal(0, Run.Get<double>("checkpoint"));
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

    /// <summary>
    /// A hero's start moved out of the level, over no ground: he fell, was put back at it by the new game and fell again,
    /// for as long as the game ran. The second fall is a mistake in the level: it is written to the log, and he is put at
    /// the start of the road, told so, and stays.
    /// </summary>
    [Fact]
    public void A_start_placed_out_of_the_level_is_told_and_he_is_put_at_the_start_of_the_road_once()
    {
        string cast = File.ReadAllText(Path.Combine(Repository.ContentFolder, "keep/cast/all.json"));
        World.With(
            "keep/cast/all",
            cast.Replace(
                """{ "template": "keep/cast/hero", "position": [4, 1, -38] }""",
                """{ "template": "keep/cast/hero", "position": [10, 1, 73] }"""
            )
        );
        BeginNewGame();

        UntilToast("You are at the start of the road");
        World.Log.Take("The player was put at (10, 1, 73), where there is no ground under him");
        int opened = 0;
        void Opened() => opened++;
        Scenes.EventLoaded += Opened;
        World.Run(5);
        Scenes.EventLoaded -= Opened;

        Assert.Equal(0, opened);
        Assert.False(Player.IsDead);
        AssertStandsAt("Checkpoint 0");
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
