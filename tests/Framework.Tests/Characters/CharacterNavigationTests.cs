/*
 * Tests walks to a goal and the following of a target, mainly with the navigation driver, on the
 * fixture's floor with added walls, bodies and links. A walk is known by the number MoveTo
 * returns: IsUnderWay tells whether it still runs and HasArrived whether it succeeded, and a walk
 * can end without arriving. Most tests wait for the end, let the body settle and then compare the
 * feet. The nested Ferry takes over a link crossing, so the test itself decides when it is
 * finished.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class CharacterNavigationTests : CharacterFixture
{
    /// <summary>
    /// Fields for Stand that choose the navigation driver; an empty string leaves the character
    /// with its default one.
    /// </summary>
    private const string NAVIGATES = "\"driver\": \"$Navigation\"";

    [Theory]
    [InlineData(NAVIGATES, 60, true)]
    [InlineData(NAVIGATES, 20, true)]
    [InlineData("", 60, false)]
    public void A_wall_is_walked_round_by_the_navigation_driver_and_given_up_on_by_the_other(
        string driver,
        int framesASecond,
        bool arrives
    )
    {
        World.FrameTime = 1.0 / framesASecond;
        Block("[0, 1.5, 3]", "[8, 3, 0.5]");
        Character body = Stand(driver);

        int walk = body.Motion.MoveTo(new Vector3(0, 0, 6));
        World.Until("the walk ends", () => !body.Motion.IsUnderWay(walk), 4);
        World.Run(0.3);

        Assert.Equal(arrives, body.Motion.HasArrived(walk));
        // The wall's near face is at 3 - 0.25 = 2.75, and a body that gives up there stops at
        // 2.45, its radius of 0.3 short of it.
        Near.Equal(new Vector3(0, 0, arrives ? 6f : 2.45f), body.Feet, 0.1f);
    }

    [Fact]
    public void An_unreachable_goal_ends_the_walk_as_near_as_one_can_get()
    {
        Character body = Stand(NAVIGATES);
        // The goal lies 10 m beyond the floor's edge at 20, so the walk ends just inside the edge
        // and does not count as arrived.
        int walk = body.Motion.MoveTo(new Vector3(30, 0, 0));
        World.Until("the walk ends", () => !body.Motion.IsUnderWay(walk));
        World.Run(0.5);

        Assert.False(body.Motion.HasArrived(walk));
        Near.Equal(new Vector3(19.6f, 0, 0), body.Feet, 0.3f);
    }

    [Fact]
    public void A_follower_rests_at_the_minimum_radius_until_the_target_passes_the_maximum()
    {
        Character body = Stand(NAVIGATES);
        SceneObject leader = World.Spawn("""{ "position": [0, 0, 6] }""");
        body.Motion.Follow(new FollowOrder(leader, 1, 3));

        // With radii 1 and 3 the follower first rests at 6 - 1 = 5. A leader at 7.5 is 2.5 away,
        // within 3, so it stays; at 9 the gap is 4 and it walks on to 8.
        foreach ((float leaderAt, float followerAt) in new[] { (6f, 5f), (7.5f, 5f), (9f, 8f) })
        {
            leader.Transform.Position = new Vector3(0, 0, leaderAt);
            World.Run(2);
            Assert.Equal(followerAt, body.Position.Z, 0.1f);
        }

        leader.Destroy();
        World.Step(2);
        Assert.Equal(MotionKind.None, body.Motion.Kind);
    }

    /// <summary>
    /// One who stands on the goal is walked up to: the walk ends against him, at the two bodies' reach or the stop
    /// distance, whichever is more, and a follower rests there rather than walking on the spot.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.6f)]
    [InlineData(1.5f, 1.5f)]
    public void A_body_on_the_goal_is_walked_up_to_and_not_into(float stopDistance, float endsAt)
    {
        Character player = StandPlayer();
        Character walker = Stand(NAVIGATES, "[0, 1, 6]");
        World.Step();

        int walk = walker.Motion.MoveTo(player.Feet, stopDistance);
        World.Until("the walk ends", () => !walker.Motion.IsUnderWay(walk), 3);
        World.Run(0.3);
        Assert.True(walker.Motion.HasArrived(walk));
        Assert.Equal(endsAt, walker.Feet.Z, 0.07f);

        // A gap of 4 is more than the maximum radius of 3, so the follower must set out and cannot
        // pass by standing still.
        walker.Driver.Teleport(new Vector3(0, 0, 4));
        walker.Motion.Follow(new FollowOrder(player.SceneObject, stopDistance, 3));
        World.Run(2);
        Assert.Equal(endsAt, walker.Feet.Z, 0.07f);
        Assert.Equal(Vector3.Zero, walker.Driver.DesiredVelocity);
    }

    [Fact]
    public void A_link_is_handed_to_its_owner_once_and_the_walk_outlives_the_owners_own_moves()
    {
        // The second floor spans 25 to 35 and the first ends at 20, so the link is the only way to
        // the goal.
        Block("[30, -0.5, 0]", "[10, 1, 10]");
        var ferry = new SceneObject("Ferry").Add<Ferry>();
        var record = new OffMeshLinkRecord { Start = new Vector3(19, 0, 2), End = new Vector3(26, 0, 2) };
        Navigation.AddLink(record, Vector3.Zero, Quaternion.Identity).SetOwner(ferry);
        Character body = Stand(NAVIGATES, "[15, 1, 0]");

        int walk = body.Motion.MoveTo(new Vector3(32, 0, -3));
        World.Until("the link is reached", () => ferry.Crossings.Count > 0);
        Near.Equal(record.Start, body.Feet, 0.25f);
        World.Run(0.5);
        body.Driver.PlaceFeet(record.End);
        // The ferry's hold at priority 9 is lifted before its callback runs. The walk must still
        // wait at the link's end, because only the callback finishes the crossing.
        body.Motion.StopMovingAlong(9);
        World.Run(0.5);
        Near.Equal(record.End, body.Feet, 0.01f);

        Assert.Single(ferry.Crossings)();
        World.Until("it arrives", () => body.Motion.HasArrived(walk));
        // Still a single crossing: resuming the walk must not hand over the same link again.
        Assert.Single(ferry.Crossings);
    }

    [Fact]
    public void Move_to_waits_turns_as_the_location_says_and_gives_the_player_back_when_it_is_stopped()
    {
        Character player = StandPlayer();
        World.Spawn("""{ "name": "Post", "position": [0, 0, 5], "rotation": 90 }""");
        Trigger errand = SpawnTrigger("""{ "$type": "MoveTo", "location": "@Post" }""");

        errand.Run();
        World.Run(0.3);
        errand.Stop();
        World.Run(1);
        Assert.InRange(player.Position.Z, 0.5f, 2f);
        // Stopping the errand ends the walk early and puts the motion back at input priority,
        // which returns the player to the stick.
        Assert.Equal(MotionUnit.INPUT_PRIORITY, player.Motion.Priority);

        World.Await(errand.Run());
        Near.Equal(new Vector3(0, 0, 5), player.Feet, 0.06f);
        // The task ends on arrival, before the turn to the post's 90 degrees is sure to be
        // complete, so the body gets half a second more.
        World.Run(0.5);
        Near.Equal(Vectors.Right, player.Transform.Forward, 0.02f);
    }

    private sealed class Ferry : Component, IOffMeshLinkHook
    {
        public List<Action> Crossings { get; } = [];

        public void Traverse(Character character, Action? onFinish)
        {
            // Holds the body still at priority 9 and stores the callback uncalled. Whoever uses
            // the ferry must both stop that order and call the callback.
            character.Motion.MoveAlong(Vector3.Zero, priority: 9);
            Crossings.Add(onFinish!);
        }
    }
}
