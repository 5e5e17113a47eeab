/*
 * Checks how a character's body moves: walking by stick, jumping, dashing, falling, offsets, root
 * motion and facing. Tests give orders to the motion, jump, dash or driver parts, run the world
 * for a while, then compare the driver's velocity or the position of the feet with values worked
 * out beforehand. Competing orders are settled by priority, and several tests rest on that. Time
 * passes only through the world, so an order shows its effect after the next step.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class CharacterMotionTests : CharacterFixture
{
    [Fact]
    public void The_stick_walks_the_player_as_the_camera_sees_it_with_a_short_run_up_and_a_short_stop()
    {
        // The camera is turned 90 degrees, so its forward is world +X and W must walk that way.
        // Its downward pitch of 60 must neither slow nor tilt the walk, hence exactly (4, 0, 0).
        World.Spawn("""{ "tag": "MainCamera", "rotation": [60, 90, 0], "components": ["Camera"] }""");
        Character player = StandPlayer();
        Character bystander = Stand(position: "[0, 1, 5]");

        Hands.Press(KeyboardKey.W);
        // After two frames the speed must lie between rest and full, which proves the run-up; 0.4
        // s later it is the full 4.
        World.Step(2);
        Assert.InRange(player.Driver.Velocity.X, 0.1f, 2f);
        World.Run(0.4);
        Near.Equal(new Vector3(4, 0, 0), player.Driver.Velocity, 0.01f);
        Near.Equal(Vectors.Right, player.Transform.Forward, 0.02f);
        // The local direction is the stick before the camera's turn, so it still reads forward
        // while the body goes right.
        Near.Equal(Vectors.Forward, player.Input.LocalDirection);

        float releasedAt = player.Position.X;
        Hands.Release(KeyboardKey.W);
        World.Run(0.3);
        Assert.InRange(player.Position.X - releasedAt, 0.05f, 0.3f);
        Near.Equal(new Vector3(0, 0, 5), bystander.Feet, 0.01f);
    }

    [Fact]
    public void A_higher_priority_locks_input_out_and_interrupts_following_until_it_is_stopped()
    {
        Character player = StandPlayer();
        SceneObject leader = World.Spawn("""{ "position": [0, 0, -15] }""");
        Hands.TiltLeftStick(0, 1);
        player.Motion.Follow(new FollowOrder(leader, 1, 2));
        // The leader is behind and the stick points ahead, so a velocity of -4 shows that
        // following outranks input.
        Near.Equal(new Vector3(0, 0, -4), SettledVelocity(player), 0.01f);

        player.Motion.MoveAlong(Vectors.Left, priority: 9);
        // A later order of equal priority replaces the earlier one, and stopping at priority 8
        // does not touch an order at 9.
        player.Motion.MoveAlong(Vectors.Right, priority: 9);
        player.Motion.StopMovingAlong(8);
        Near.Equal(Vectors.Right, SettledVelocity(player), 0.01f);
        Assert.Null(player.Motion.FollowOrder.Target);

        // Following was dropped when it was interrupted, so control returns to the stick at +4 and
        // not to the leader.
        player.Motion.StopMovingAlong(9);
        Near.Equal(new Vector3(0, 0, 4), SettledVelocity(player), 0.01f);

        player.Input.IsControllable = false;
        Near.Equal(Vector3.Zero, SettledVelocity(player), 0.01f);
    }

    [Fact]
    public void Busy_legs_stop_walking_jumping_and_dashing_but_not_a_forced_jump_or_the_reading_of_the_stick()
    {
        Character player = StandPlayer();
        Hands.TiltLeftStick(1, 0);
        player.Busy.MarkBusy(Limbs.Legs);

        // Busy legs make both calls return false instead of queueing the move.
        Assert.False(player.Jump.Request());
        Assert.False(player.Dash.Start(Vectors.Forward, 10, 1, 0.2f, 0));
        Near.Equal(Vector3.Zero, SettledVelocity(player), 0.01f);
        Near.Equal(Vectors.Forward, player.Transform.Forward);
        Near.Equal(Vectors.Right, player.Input.WorldDirection);

        player.Jump.Force(5);
        World.Until("it rises", () => player.Feet.Y > 0.5f, 0.3);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_jump_and_a_dash_cover_the_same_ground_at_any_frame_rate(int framesASecond)
    {
        World.FrameTime = 1.0 / framesASecond;
        Character body = Stand();
        List<float> landings = [];
        body.Driver.EventLand += landings.Add;

        Assert.True(body.Jump.Request());
        float top = 0f;
        // The top is recorded inside the condition, once a frame. Requiring more than 0.1 keeps
        // the wait from ending before the body has left the floor.
        World.Until("it lands", () => (top = MathF.Max(top, body.Feet.Y)) > 0.1f && body.Driver.IsGrounded);
        // Take-off speed 7 against a pull of 20 gives 49 / 40 = 1.225 m, and the tolerance of 2 cm
        // must hold even at 20 frames a second.
        Assert.Equal(7f * 7f / (2f * 20f), top, 0.02f);
        Assert.InRange(Assert.Single(landings), 7f, 10f);

        // Full speed covers 10 × 0.23 = 2.3 m and the even fade adds 10 × 0.2 / 2 = 1 m, together
        // 3.3 m. At 20 frames a second 0.23 s is 4.6 frames, so the end of the dash falls inside a
        // frame and must still be counted exactly.
        body.Dash.Start(Vectors.Right, speed: 10, gravity: 1, duration: 0.23f, fade: 0.2f);
        World.Run(1);
        Near.Equal(new Vector3(3.3f, 0, 0), body.Feet, 0.01f);
    }

    [Theory]
    [InlineData(0.08, true)]
    [InlineData(0.2, false)]
    public void A_jump_works_for_a_moment_after_an_edge_and_never_twice(double late, bool jumps)
    {
        // The floor ends at 20 m, so a walk from 19 m soon leaves it without a jump. A request
        // 0.08 s after the edge is still granted, one at 0.2 s is not.
        Character body = Stand(position: "[19, 1, 0]");
        body.Motion.MoveAlong(new Vector3(4, 0, 0));
        World.Until("it leaves the floor", () => !body.Driver.IsGrounded);
        World.Run(late);

        Assert.Equal(jumps, body.Jump.Request());
        World.Step();
        Assert.False(body.Jump.Request());
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(2f, 0)]
    public void A_jump_asked_for_just_before_landing_happens_on_landing(float height, int expectedJumps)
    {
        Character body = Stand(position: "[0, 4, 0]");
        int jumps = 0;
        body.Jump.EventJump += () => jumps++;
        World.Until("it nears the floor", () => body.Feet.Y < height);

        // The request is refused in the air in both rows, but near the floor it is remembered and
        // carried out on landing. From 2 m up it has lapsed by then.
        Assert.False(body.Jump.Request());
        World.Run(1);
        Assert.Equal(expectedJumps, jumps);
    }

    [Fact]
    public void The_smallest_gravity_factor_counts_and_forced_grounding_stops_a_fall()
    {
        Driver driver = Stand(position: "[0, 30, 0]").Driver;
        // A factor of 3 has no effect because the normal 1 takes part in the comparison. Factors
        // are kept by key, so setting key 1 again replaces its 3 with 0.5.
        driver.SetGravityFactor(1, 3f);
        Assert.Equal(1f, driver.GravityFactor);
        driver.SetGravityFactor(9, 0f);
        driver.SetGravityFactor(1, 0.5f);
        // The body has already fallen for a frame. Without gravity it would keep that speed, so it
        // is cleared first.
        driver.VerticalSpeed = 0f;
        World.Run(0.5);
        Assert.Equal(0f, driver.Velocity.Y);

        // Without the zero, 0.5 is the smallest factor left, and half a second of falling gives
        // -7.
        driver.RemoveGravityFactor(9);
        World.Run(0.5);
        Assert.Equal(-7f, driver.VerticalSpeed, 0.01f);

        driver.IsForcedGrounded = true;
        World.Step();
        Assert.Equal(0f, driver.Velocity.Y);
        Assert.True(driver.IsGrounded);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Offsets_add_up_apply_once_and_take_the_place_of_walking(float timeScale)
    {
        Character body = Stand();
        FrameClock.TimeScale = timeScale;
        body.Motion.MoveAlong(new Vector3(0, 0, 4), priority: 9);
        body.Driver.AddOffset(new Vector3(1, 0, 0));
        // An offset that is not a number must be dropped, or it would spoil the sum of 1 and 0.5.
        body.Driver.AddOffset(new Vector3(float.NaN));
        body.Driver.AddOffset(new Vector3(0.5f, 0, 0));
        Assert.Equal(0f, body.Position.X);

        // The frame applies 1.5 m and leaves out the walk along Z. It does so at time scale 0 as
        // well, since offsets are distances and not speeds.
        World.Step();
        Near.Equal(new Vector3(1.5f, 0, 0), body.Feet, 0.005f);
        World.Step(5);
        Assert.Equal(1.5f, body.Position.X, 1e-4f);
    }

    [Fact]
    public void With_movement_off_the_body_stays_where_it_is_put_and_reports_the_asked_velocity()
    {
        Character body = Stand();
        body.Driver.IsMovementEnabled = false;
        body.Driver.PlaceFeet(new Vector3(1, 5, 0));
        body.Motion.MoveAlong(new Vector3(3, 1, 0), priority: 9);
        // Half a second with neither fall nor walk: the crown stays 2 m above the placed feet.
        World.Run(0.5);
        Assert.Equal(new Vector3(1, 7, 0), body.Crown);
        Near.Equal(Vectors.Forward, body.Transform.Forward);

        body.Motion.StopMovingAlong(9);
        body.Driver.IsMovementEnabled = true;
        // No frame has run since the order was stopped, so the velocity is still the one last
        // asked for.
        Assert.Equal(new Vector3(3, 1, 0), body.Driver.Velocity);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Root_motion_moves_and_turns_the_body_by_separate_switches(bool moves, bool turns)
    {
        World.With(
            "lunge",
            """{ "$type": "AnimationClip", "keys": [{}, { "time": 0.5, "root": [0, 0, 2], "turn": 20 }] }"""
        );
        Character body = StandPlayer();
        (body.Animation.RootMotionMoves, body.Animation.RootMotionTurns) = (moves, turns);

        World.Await(SpawnTrigger("""{ "$type": "PlayGesture", "clip": "lunge", "usesRootMotion": true }""").Run());

        // Only the distance is compared, because a body that turns on the way need not end
        // straight ahead.
        Assert.Equal(moves ? 2f : 0f, body.Feet.Length(), 0.02f);
        Near.Equal(Rotations.Euler(0, turns ? 20 : 0, 0), body.Transform.Rotation);
    }

    [Fact]
    public void Target_facing_strafes_and_falls_back_on_the_motion_when_the_target_goes()
    {
        Character body = Stand("\"facing\": \"Target\"");
        // At 500 m the direction to the foe hardly changes while the body walks, so facing left
        // stays an exact expectation.
        SceneObject foe = World.Spawn("""{ "position": [-500, 0, 0] }""");
        body.Combat.Targets.Primary = foe;
        body.Motion.MoveAlong(Vectors.Backward);
        World.Run(0.5);
        Near.Equal(Vectors.Left, body.Transform.Forward, 0.02f);

        foe.Destroy();
        World.Run(0.5);
        Near.Equal(Vectors.Backward, body.Transform.Forward, 0.02f);
    }

    [Fact]
    public void Walking_following_and_standing_allocate_nothing()
    {
        World.Spawn("""{ "tag": "MainCamera", "components": ["Camera"] }""");
        Block("[0, 1, -3]", "[4, 2, 1]");
        Character player = StandPlayer();
        Stand(position: "[8, 1, 0]");
        Stand("\"driver\": \"$Navigation\"", "[0, 1, -12]").Motion.Follow(new FollowOrder(player.SceneObject, 1, 2));
        Hands.TiltLeftStick(0, 1);
        // A second of warm-up keeps allocations made on first use out of the measurement. The
        // block stands between the navigating follower and the player, so finding a way round is
        // measured too.
        World.Run(1);

        Assert.Equal(0, World.AllocatedOver(120));
    }

    /// <summary>
    /// Lets 0.4 s pass so that the run-up or stop is over before the velocity is read. Each call
    /// moves the world on, so orders must be given before it.
    /// </summary>
    private Vector3 SettledVelocity(Character character)
    {
        World.Run(0.4);
        return character.Driver.Velocity;
    }
}
