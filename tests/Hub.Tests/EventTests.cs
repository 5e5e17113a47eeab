/*
 * Covers events that fire by themselves: timeouts, timers, object tracking and particle
 * collisions. A test spawns a trigger whose instructions write to the log, advances the world by
 * seconds or steps, and compares what Said returns with the expected words. Said gives what was
 * logged since it was last read, so the order of those reads matters.
 */
namespace Zorvane.Tests.HubTests;

public sealed class EventTests : HubWorld
{
    [Fact]
    public void A_timeout_fires_once_for_each_enabling()
    {
        Trigger trigger = SpawnTrigger("\"$Log:late\"", "\"$Timeout:0.5\"");
        World.Run(0.45);
        // Enabling starts the wait anew: 0.9 seconds have passed by the first check, but only 0.45
        // since this point.
        trigger.Enabled = false;
        trigger.Enabled = true;
        World.Run(0.45);
        Assert.Equal("", Said());
        World.Run(2);
        Assert.Equal("late", Said());

        trigger.Enabled = false;
        trigger.Enabled = true;
        World.Run(2);
        Assert.Equal("late", Said());
    }

    /// <summary>
    /// Half a second less 0.25 leaves 0.25 and silence; after 2 seconds the variable rests at 0
    /// with a single ring. A negative start is neither counted nor fired.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.25, 0.25, "")]
    [InlineData("0.5", 2, 0, "ring")]
    [InlineData("-3", 2, -3, "")]
    public void A_timer_counts_a_positive_variable_down_and_fires_at_zero(
        string start,
        double seconds,
        double left,
        string said
    )
    {
        Trigger timer = SpawnTrigger("\"$Log:ring\"", "\"$Timer:$Local:left\"", $$"""{ "left": {{start}} }""");
        World.Run(seconds);

        Assert.Equal(left, Local<double>(timer, "left"), 1e-4);
        Assert.Equal(said, Said());
    }

    [Fact]
    public void The_indicator_follows_its_object_on_a_scaled_canvas_hides_behind_the_camera_and_goes_on_arrival()
    {
        Screen.Resize(1920, 1080);
        Transform goal = SpawnTracker("""  "canvas": "@Hud", "object": "@Seeker" """);
        World.Step();
        UiImage indicator = World.Find<UiImage>("Hud/Indicator");
        Near.Equal(Camera.Main!.WorldToScreen(goal.Position).AsVector2(), World.ScreenPointOf("Indicator"), 0.1f);
        Assert.Equal(new Vector2(25f), indicator.Rect.Size);

        // Behind the camera the indicator is only disabled. At a distance of 5 the seeker has not
        // arrived, so nothing is logged.
        goal.Position = new Vector3(0f, 0f, -5f);
        World.Step();
        Assert.Equal((false, ""), (indicator.Enabled, Said()));

        // At 4.9 it has arrived: the indicator is destroyed, yet the event fires on all three
        // steps.
        goal.Position = new Vector3(0f, 0f, -4.9f);
        World.Step(3);
        Assert.Equal((true, "Seeker Seeker Seeker"), (indicator.IsDestroyed, Said()));
    }

    [Theory]
    [InlineData("""  "object": "@Seeker" """, "Seeker")]
    [InlineData("""  "object": "@Seeker", "fixedUpdate": true """, "")]
    [InlineData("""  "canvas": "@Hud" """, "")]
    public void Tracking_needs_no_canvas_to_fire_but_it_needs_a_seeker_and_its_step(string settings, string said)
    {
        SpawnTracker(settings).Position = Vector3.UnitZ;
        // So short a frame brings no fixed step due, which keeps the fixedUpdate case silent
        // although the goal is near enough.
        World.FrameTime = 0.001;
        World.Step();
        Assert.Equal(said, Said());
    }

    [Theory]
    [InlineData("Practice", "Pail Pail")]
    [InlineData("Player", "")]
    public void Each_particle_that_enters_fires_with_the_tagged_object_that_it_touches(string tag, string said)
    {
        World.Spawn(
            $$"""
            [{ "name": "Pail", "tag": "Practice", "position": [0, 2, 0], "components": ["BoxCollider"] },
             { "name": "Tap", "components": [
               { "$type": "ParticleEmitter", "playOnEnable": false, "rate": 2, "lifetime": 3, "speed": 2, "spread": 0, "variation": 0 },
               { "$type": "BoxCollider", "isTrigger": true, "center": [0, 2, 0] },
               { "$type": "Trigger", "event": "$OnParticleCollision:{{tag}}", "instructions": {{LOG_TARGET}} }] }]
            """
        );
        // Emitting for 1.2 seconds at 2 a second gives two particles, hence two Pails. At speed 2
        // for 3 seconds they can travel 6, enough to reach the box 2 away.
        Do("""["$Wait:1", "$StartParticles:$Find:Tap", "$Wait:1.2", "$StopParticles:$Find:Tap"]""");
        World.Run(6);
        Assert.Equal(said, Said());
    }

    /// <summary>
    /// Returns the tracked object's transform for the test to move. The settings are spliced in as
    /// bare JSON properties after a comma, so they must not be empty. Seeker carries the camera, so
    /// arrival and "behind" are measured from one place.
    /// </summary>
    private Transform SpawnTracker(string settings) =>
        World
            .Spawn(
                $$"""
                [{ "position": [3, 1, 10], "components": [{ "$type": "Trigger", "instructions": {{LOG_TARGET}},
                   "event": { "$type": "TrackObject", "objectToTrack": "$Self", {{settings}} } }] },
                 { "name": "Seeker", "components": ["Camera"] }, { "name": "Hud", "components": ["Canvas"] }]
                """
            )
            .Transform;
}
