/*
 * Sight is tested at two levels. ScoreOf asks a new guard's sensor for one score directly, without
 * stepping the world, to check distance, angle, height, light, walls and camouflage. The other
 * tests let frames run and watch awareness, stages and the last seen place, with touch as a second
 * sense. The player, two metres ahead in full light, is the target that scores 1 unless something
 * is changed.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class SightTests : PerceptionFixture
{
    /// <summary>
    /// The lowest factor counts. At [2, 0, 0] the angle alone gives 0.5, and turning the optics by
    /// 90 degrees restores 1. With the player as optics, the target at z = 6 is 4 metres away and
    /// scores 0.5, as the one at 4 does from the guard.
    /// </summary>
    [Theory]
    [InlineData("[0, 0, 2]", "", 1f)]
    [InlineData("[0, 0, 4]", "", 0.5f)]
    [InlineData("[0, 0, 5.5]", "", 0f)]
    [InlineData("[2, 0, 0]", "", 0.5f)]
    [InlineData("[0, 0, -2]", "", 0f)]
    [InlineData("[0, 0, 0]", "", 0f)]
    [InlineData("[0, 1.5, 2]", "", 0f)]
    [InlineData("[0, 1.5, 2]", "\"peripheralHeight\": 1", 0.5f)]
    [InlineData("[0, 1.5, 2]", "\"offsetPosition\": [0, 1, 0]", 1f)]
    [InlineData("[2, 0, 0]", "\"offsetRotation\": [0, 90, 0]", 1f)]
    [InlineData("[0, 0, 6]", "\"optics\": \"$Player\"", 0.5f)]
    public void The_score_is_the_worst_of_distance_angle_and_height(string position, string fields, float score)
    {
        // The player stands at z = 2, on the line to targets farther out.
        Player.Get<CapsuleMover>()!.Enabled = false;
        Assert.Equal(score, ScoreOf(Add(position), fields), TOLERANCE);
    }

    /// <summary>
    /// Equal thresholds make a hard step that includes the threshold: 0.4 gives 0 and 0.5 gives 1.
    /// NaN counts as dark.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "", 0.5f)]
    [InlineData(0.2f, "", 0f)]
    [InlineData(float.NaN, "", 0f)]
    [InlineData(0f, "\"useLuminance\": false", 1f)]
    [InlineData(0.4f, "\"dimThreshold\": 0.5, \"litThreshold\": 0.5", 0f)]
    [InlineData(0.5f, "\"dimThreshold\": 0.5, \"litThreshold\": 0.5", 1f)]
    public void Light_gates_the_score(float luminance, string fields, float score)
    {
        Lights.AmbientIntensity = luminance;
        Assert.Equal(score, ScoreOf(Player, fields), TOLERANCE);
    }

    /// <summary>
    /// Each pane takes off 0.3, so two leave 0.4 and four stop at 0. A solid pane with an
    /// obstruction only dampens, and with a disabled one it does not block at all.
    /// </summary>
    [Theory]
    [InlineData(1, null, false, 0f)]
    [InlineData(1, null, true, 1f)]
    [InlineData(1, "\"sightDamping\": 0.3", true, 0.7f)]
    [InlineData(2, "\"sightDamping\": 0.3", false, 0.4f)]
    [InlineData(4, "\"sightDamping\": 0.3", true, 0f)]
    [InlineData(1, "\"enabled\": false", false, 1f)]
    public void Walls_block_sight_and_obstructions_add_up(int panes, string? obstruction, bool isTrigger, float score)
    {
        for (int i = 1; i <= panes; i++)
            AddPane(i * 0.3f, obstruction, isTrigger);
        Assert.Equal(score, ScoreOf(Player), TOLERANCE);
    }

    /// <summary>
    /// The default takes off 0.5, and the score stops at 0 where less than that was left. In the
    /// last row the damping is distance / 4 = 0.25, which leaves 0.75.
    /// </summary>
    [Theory]
    [InlineData("[0, 0, 1]", "", 0.5f)]
    [InlineData("[4.2, 0, 0.1]", "", 0f)]
    [InlineData("[0, 0, 1]", "\"enabled\": false", 1f)]
    [InlineData(
        "[0, 0, 1]",
        "\"sightDamping\": { \"$type\": \"Quotient\", \"of\": [\"$Distance:$Target\", 4] }",
        0.75f
    )]
    public void Camouflage_is_taken_off_the_score(string position, string fields, float score) =>
        Assert.Equal(score, ScoreOf(Add(position, $$"""{ "$type": "Camouflage", {{fields}} }""")), TOLERANCE);

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void Awareness_rises_in_fixed_steps_at_any_frame_rate(int framesPerSecond)
    {
        World.FrameTime = 1.0 / framesPerSecond;
        Perception guard = AddPerceiver("\"$See\"");
        // Starts at 1, so the final count is one more than the sightings: two seconds of 0.02
        // steps give about 100 at either frame rate.
        int steps = 1;
        guard.EventChangeAwarenessStage += (_, stage) => Log.Info($"{stage}:{steps}");
        guard.GetSensor<SensorSee>()!.EventSee += _ => steps++;

        World.Run(2);
        Assert.Matches("^Suspicious:3 Alert:2[56] Aware:48$", Said());
        Assert.InRange(steps, 100, 102);
    }

    /// <summary>
    /// Manual counts only the call below: 2 * 0.2 = 0.4. Interval reaches 0.3, three passes of 0.5
    /// seconds at 0.2; had the two seconds counted there too, it would be at least 0.4.
    /// </summary>
    [Theory]
    [InlineData("Interval", 0.3f)]
    [InlineData("Manual", 0.4f)]
    public void A_paced_sensor_credits_the_time_that_each_pass_stands_for(string mode, float awareness)
    {
        Perception guard = AddPerceiver(
            $$"""{ "$type": "See", "update": "{{mode}}", "interval": 0.5, "detectionSpeed": 0.2 }"""
        );
        World.Run(1.3);
        guard.GetSensor<SensorSee>()!.Run(2f);
        Assert.Equal(awareness, AwarenessOf(guard), TOLERANCE);
    }

    [Fact]
    public void The_last_seen_place_stays_when_the_target_slips_away()
    {
        Perception guard = AddPerceiver("\"$See\"");
        Assert.Equal(Vector3.Zero, Read<Vector3>("\"$LastSeen:$Self\"", guard));
        World.Step(2);
        // Behind the guard, so the place kept is the one from before the move.
        Player.Transform.Position = new Vector3(0f, 0f, -3f);
        World.Step(2);

        Assert.False(Holds("\"$CanSee:$Self\"", guard));
        Near.Equal(new Vector3(0f, 0f, 2f), Read<Vector3>("\"$LastSeen:$Self\"", guard));
    }

    [Theory]
    [InlineData(2.1f, null, true)]
    [InlineData(1.9f, null, false)]
    [InlineData(2.1f, true, true)]
    [InlineData(2.1f, false, false)]
    public void Touch_reaches_in_the_dark_but_not_through_a_wall_behind_ones_own_shield(
        float radius,
        bool? paneIsTrigger,
        bool isFelt
    )
    {
        Lights.AmbientIntensity = 0f;
        Perception guard = AddPerceiver(FormattableString.Invariant($"\"$Feel:{radius}\""));
        // As a child of the guard this pane is his own shield and must not stop his touch. Only
        // the second, solid pane does; a trigger lets it through.
        AddPane(0.3f).Transform.SetParent(guard.Transform, keepWorldPose: true);
        if (paneIsTrigger is { } isTrigger)
            AddPane(1f, isTrigger: isTrigger);

        World.Step(10);
        // Ten steps of 0.02 seconds add 0.2; one frame of leeway is allowed.
        Assert.Equal(isFelt ? 0.2f : 0f, AwarenessOf(guard), FRAME + TOLERANCE);
    }

    /// <summary>
    /// Each call spawns its own guard at the origin, so panes, light and target must be in place
    /// before it.
    /// </summary>
    private float ScoreOf(SceneObject target, string fields = "")
    {
        SensorSee sight = AddPerceiver($$"""{ "$type": "See", {{fields}} }""").GetSensor<SensorSee>()!;
        return sight.CalculateScore(sight.ReadOptometry(), target);
    }
}
