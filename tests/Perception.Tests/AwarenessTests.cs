/*
 * Tests how a perceiver's awareness of its targets rises, holds, fades and is announced.
 * AddPerceiver sets up a guard that tracks the Player, awareness is changed by calls, instructions
 * or sensors, and LogNotifications writes the notices as words that Said reads out and clears.
 * Changes made before LogNotifications therefore leave no words. Later tests switch perceivers
 * off, change the tracked targets from inside a handler and relay levels from one perceiver to
 * another.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class AwarenessTests : PerceptionFixture
{
    /// <summary>
    /// Values are clamped to 0 to 1, so 1.7 is kept as 1, and NaN is kept as 0. A stage is
    /// announced when it changes: 0.05 alters the level but stays in None, so no stage name
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f, AwareStage.None, "")]
    [InlineData(float.NaN, 0f, AwareStage.None, "")]
    [InlineData(0.05f, 0.05f, AwareStage.None, "level change")]
    [InlineData(0.5f, 0.5f, AwareStage.Suspicious, "level change Suspicious")]
    [InlineData(0.95f, 0.95f, AwareStage.Alert, "level change Alert")]
    [InlineData(1.7f, 1f, AwareStage.Aware, "level change Aware")]
    public void A_write_is_clamped_staged_and_announced_once(float value, float kept, AwareStage stage, string raised)
    {
        Perception guard = AddPerceiver();
        LogNotifications(guard);

        // The repeated write still returns true, because the target is tracked, but adds nothing
        // to the log since the value is the same.
        Assert.True(guard.SetAwareness(Player, value) && guard.SetAwareness(Player, value));
        Assert.Equal((kept, stage, raised), (AwarenessOf(guard), guard.GetTracker(Player)!.Stage, Said()));
    }

    [Fact]
    public void Tracking_is_announced_once_and_an_untracked_target_takes_no_awareness()
    {
        Perception guard = AddPerceiver();
        guard.SetAwareness(Player, 0.8f);
        LogNotifications(guard);

        // The guard already tracks the Player, so the first $Track is silent, as is the second
        // $Untrack. The words come from one untracking and the later tracking, which starts again
        // from 0.
        Do("""["$Track:@Guard", "$Untrack:@Guard", "$Untrack:@Guard"]""");
        Assert.False(guard.SetAwareness(Player, 1f) || guard.AddAwareness(Player, 1f, 1f));
        Do("\"$Track:@Guard\"");
        Assert.Equal(("untrack change track change", 0f), (Said(), AwarenessOf(guard)));
    }

    /// <summary>
    /// The increment is 0.3 and the maximum 0.5: 0.1 becomes 0.4, 0.4 stops at 0.5, and 0.7,
    /// already above the maximum, is left alone.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.4f)]
    [InlineData(0.4f, 0.5f)]
    [InlineData(0.7f, 0.7f)]
    public void An_increase_stops_at_its_maximum_and_never_lowers(float before, float after)
    {
        Perception guard = AddPerceiver();
        guard.SetAwareness(Player, before);

        Do("""{ "$type": "IncreaseAwareness", "perception": "@Guard", "increment": 0.3, "maxLevel": 0.5 }""");
        Assert.Equal(after, AwarenessOf(guard), TOLERANCE);
    }

    /// <summary>
    /// The last column is how long the level holds. Full awareness fades only with canForget, after
    /// a delay of its own: the third row holds for its forgetDelay of 3, not its duration of 1.
    /// Null stands for a level that does not fade within the minute tested.
    /// </summary>
    [Theory]
    [InlineData(0.6f, "", 1)]
    [InlineData(1f, "\"canForget\": true", 30)]
    [InlineData(1f, "\"canForget\": true, \"duration\": 1, \"forgetDelay\": 3", 3)]
    [InlineData(1f, "", null)]
    public void Awareness_holds_from_its_last_increase_and_then_fades(float level, string fields, int? seconds)
    {
        Perception guard = AddPerceiver(fields: fields);
        // Time passes before the increase, so a hold counted from the guard's start would end too
        // early and fail.
        World.Run(2);
        guard.SetAwareness(Player, level);

        World.Run((seconds ?? 60) - 0.1);
        // The decrease comes 0.1 s before the hold ends and must not restart it.
        Do("""{ "$type": "DecreaseAwareness", "perception": "@Guard", "decrement": 0.01 }""");
        World.Run(0.04);
        Assert.Equal(level - 0.01f, AwarenessOf(guard));
        World.Run(0.46);
        // This is 0.4 s after the hold has ended. Fading by 0.5 a second takes 0.2, which with the
        // 0.01 removed above makes 0.21.
        Assert.Equal(level - (seconds is null ? 0.01f : 0.21f), AwarenessOf(guard), 0.015f);
    }

    [Fact]
    public void A_perceiver_forgets_on_the_clock_of_its_character()
    {
        Perception[] guards = [AddPerceiver(), AddPerceiver()];
        guards[1].SceneObject.Add<Character>().TimeMode = TimeMode.Real;
        Array.ForEach(guards, guard => guard.SetAwareness(Player, 0.8f));

        // With the game clock stopped, the guard on real time still loses its 0.8: one second of
        // hold and 1.6 of fading fit into the 3 seconds.
        FrameClock.TimeScale = 0f;
        World.Run(3);
        Assert.Equal([0.8f, 0f], guards.Select(AwarenessOf));
    }

    [Fact]
    public void Switching_off_and_on_empties_awareness_silently_and_keeps_the_tracker()
    {
        Perception guard = AddPerceiver("\"$See\"");
        guard.SetAwareness(Player, 0.8f);
        LogNotifications(guard);

        guard.Enabled = false;
        World.Step(5);
        Assert.Equal(0f, AwarenessOf(guard));
        // The tracker is still there, so a write is accepted while the guard is off, but switching
        // on empties it again without a notice.
        Assert.True(guard.SetAwareness(Player, 0.6f));
        guard.Enabled = true;
        Assert.Equal((0f, ""), (AwarenessOf(guard), Said()));
    }

    /// <summary>
    /// GetSensor does not return a disabled sensor. An inactive one is returned and still answers
    /// CanSee, but it adds no awareness.
    /// </summary>
    [Fact]
    public void A_disabled_sensor_is_hidden_and_an_inactive_one_only_rests()
    {
        Perception guard = AddPerceiver("""{ "$type": "Feel", "radius": 3, "enabled": false }, "$See" """);
        guard.GetSensor<SensorSee>()!.Active = false;

        World.Step(5);
        Assert.Equal(0f, AwarenessOf(guard));
        Assert.Null(guard.GetSensor<SensorFeel>());
        Assert.True(guard.GetSensor<SensorSee>()!.CanSee(Player));
    }

    [Fact]
    public void A_perceiver_that_was_never_enabled_answers_queries()
    {
        var guard = World.Spawn<Perception>("""{ "active": false, "components": ["Perception"] }""");
        Assert.All(
            ["\"$CanSee:$Self\"", "\"$CanHear:$Self\"", "\"$CanSmell:$Self\""],
            test => Assert.True(Holds(test, guard))
        );
    }

    [Fact]
    public void A_handler_may_track_untrack_and_destroy_in_mid_pass()
    {
        Perception guard = AddPerceiver("\"$See\"");
        SceneObject[] others =
        [
            Add("[1, 0, 1.5]", name: "Dropped"),
            Add("[-1, 0, 1.5]", name: "Doomed"),
            Add("[0.6, 0, 1]", name: "Late"),
        ];
        SceneObject lamp = Add("[0, 2, 1]", """ "Light", "Luminance" """);
        guard.Track(others[0]);
        guard.Track(others[1]);
        // The handler changes the tracked set while the sensor is going through it. In the first
        // step Dropped is skipped, Late is not yet visited and Doomed is still seen; the second
        // step sees the Player and Late. The handler runs again for later targets, hence the
        // OrNull guards on objects it has already destroyed.
        guard.GetSensor<SensorSee>()!.EventSee += seen =>
        {
            Log.Info(seen.Name);
            guard.Untrack(others[0]);
            guard.Track(others[2]);
            others[1].OrNull()?.Destroy();
            lamp.OrNull()?.Destroy();
        };

        World.Step(2);
        Assert.Equal("Player Doomed Player Late", Said());
        Assert.Equal((false, 3), (guard.IsTracking(others[1]), guard.TrackerList.Count));

        // Now the perceiver itself is destroyed by its own notice, and its entry must leave the
        // spatial hash as well.
        On("\"$OnAwarenessLevel:@Guard\"", "\"$Destroy\"");
        World.Step(3);
        Assert.False(guard.Exists());
        Assert.Equal(0, SpatialHashPerception.Value.Count);
        Said();
    }

    /// <summary>
    /// A relay raises a lower level to the sender's 0.8 and is announced even when the levels are
    /// equal, but a friend at 0.9 ignores it. A friend that is off takes the level silently.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true, 0.8f, "level change Alert relay")]
    [InlineData(0.8f, true, 0.8f, "relay")]
    [InlineData(0.9f, true, 0.9f, "")]
    [InlineData(0.3f, false, 0.8f, "")]
    public void A_relay_raises_shared_targets_to_the_senders_level(float before, bool isOn, float after, string raised)
    {
        (Perception sender, Perception friend) = (AddPerceiver(), AddPerceiver(name: "Friend"));
        // The friend does not track this object, so the relay must not add a tracker for it, as
        // the final count of 1 shows.
        sender.Track(Add("[0, 0, 9]"));
        sender.SetAwareness(Player, 0.8f);
        friend.Enabled = isOn;
        friend.SetAwareness(Player, before);
        LogNotifications(friend);

        // Relaying to itself must change and announce nothing.
        friend.RelayAwareness(friend);
        Do("""{ "$type": "RelayAwareness", "perception": "@Guard", "target": "@Friend" }""");
        Assert.Equal((after, raised, 1), (AwarenessOf(friend), Said(), friend.TrackerList.Count));
    }
}
