/*
 * Checks what a traversal leaves behind when it is cancelled, replaced, broken by an exception, or
 * loses its traversable or its character. The tests start a strip or a link, step the world until
 * the hero is held, cause the ending, and then look at the parent, the ignored floor, the occupied
 * flag and the log of instruction lists. That log shows which lists ran and in what order, and the
 * awaited task shows whether the caller was released or given the exception. DestroyLate serves
 * the cases where the traversable vanishes while a request is still waiting.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.TraversalTests;

/// <summary>However a traversal ends or is replaced, one at most drives the character, and all that it took comes back.</summary>
public sealed class EndingTests : TraversalFixture
{
    /// <summary>
    /// Makes the traversable claim two things that have to be returned: the character's parent and
    /// its collisions with the floor.
    /// </summary>
    private const string CARRIED = """ "parentTo": "@", "ignoreColliders": "@Floor" """;
    /// <summary>
    /// The empty gravity track matters: a gravity clip would bring collisions with the floor back
    /// in mid-crossing, and the check that they are ignored would then depend on timing.
    /// </summary>
    private const string WARPED =
        """ "mode": "AnimationClip", "animationClip": "t/clip", "animationSequence": { "gravity": [] } """;

    /// <summary>
    /// Crosses three kinds of traversal with four endings, which makes twelve cases.
    /// </summary>
    public static MatrixTheoryData<string, string> Endings =>
        new(["strip", "state", "clip"], ["cancelled", "disabled", "deactivated", "destroyed"]);

    private bool IgnoresFloor => Hero.Driver.Mover.Ignores(World.Find<Collider>("Floor"));

    [Theory]
    [MemberData(nameof(Endings))]
    public void An_interrupted_traversal_gives_everything_back(string kind, string ending)
    {
        // A parent other than none shows that the former parent is restored, not merely cleared.
        Transform home = World.Spawn("""{ "name": "Home", "position": [3, 0, 0] }""").Transform;
        Hero.Transform.SetParent(home);
        Traverse traverse =
            kind == "strip"
                ? AddStrip("Way", CARRIED, place: """ "position": [0, 2, 0] """)
                : AddLink("Way", CARRIED, kind == "clip" ? WARPED : "");
        Task traversal = Traverse.ChangeTo(null, traverse, Hero, skipTransition: true);
        World.Step(3);
        // Confirms that everything was really taken, since the checks after the ending would
        // otherwise pass without proving anything.
        Assert.True(IgnoresFloor && Hero.Busy.AreLegsBusy && traverse.IsOccupied);
        Assert.Same(traverse.Transform, Hero.Transform.Parent);

        switch (ending)
        {
            case "cancelled":
                Stance.ForceCancel();
                break;
            case "disabled":
                traverse.Enabled = false;
                break;
            case "deactivated":
                traverse.SceneObject.SetActive(false);
                break;
            default:
                traverse.SceneObject.Destroy();
                break;
        }
        // The task has to complete within three frames, so an ending that leaves its awaiter
        // hanging fails here.
        World.Await(traversal, 3 * FRAME);

        // The hero was a child of the traversable, so it must have been moved out before it could
        // be deactivated or destroyed along with it.
        Assert.True(Hero.Exists() && Hero.IsActiveAndEnabled);
        AssertIsFree();
        Assert.False(IgnoresFloor || traverse.IsOccupied);
        Assert.Same(home, Hero.Transform.Parent);
    }

    /// <summary>
    /// The hero hangs under the lift when the scene is replaced. Giving it back to its former
    /// parent must not rescue it from the unloading.
    /// </summary>
    [Fact]
    public void A_carried_character_does_not_outlive_its_scene()
    {
        _ = Enter(AddStrip("Lift", CARRIED));
        World.With("t/empty", """{ "objects": [] }""").LoadScene("t/empty");
        World.Step(2);
        Assert.False(Hero.SceneObject.Exists());
    }

    /// <summary>
    /// Ledge and Top claim the same floor and the same character. When the ledge lets go, it must
    /// not undo the claims that the link now holds.
    /// </summary>
    [Fact]
    public void A_link_that_an_exiting_action_runs_keeps_what_it_has_claimed()
    {
        TraverseLink top = AddLink("Top", CARRIED);
        World.With(
            "t/actions",
            """{ "$type": "MotionActions", "actionsList": { "id": "up", "instructions": "$RunLink:$Find:Top" } }"""
        );
        _ = Enter(AddStrip("Ledge", $"""{CARRIED}, "actions": "t/actions" """));
        World.Step();

        Stance.TryAction("up");
        World.Step(4);
        Assert.Equal("Top", Traversing);
        Assert.True(Hero.Busy.AreLegsBusy && Hero.Driver.IsForcedGrounded && IgnoresFloor);
        Assert.Equal(0f, Hero.Driver.GravityFactor);
        Assert.Same(top.Transform, Hero.Transform.Parent);

        World.Until("the link ends", () => Traversing is null);
        // The hero had no parent before the ledge, and that is what returns, not the ledge from
        // which the link took over.
        Assert.Null(Hero.Transform.Parent);
    }

    [Fact]
    public void Of_two_requests_in_one_frame_the_later_wins_and_the_other_has_no_effect()
    {
        Task[] traversals =
        [
            .. "ABC".Select(name =>
                Enter(AddStrip($"{name}", $""" "onEnter": "$Log:+{name}", "onExit": "$Log:-{name}" """))
            ),
        ];
        World.Step(3);
        // A takes hold first, then B and C both ask while it does. C displaces B before B is
        // entered, so B logs neither list.
        Assert.Equal("+A -A +C", Said());
        // The displaced B completes normally, so its awaiter neither hangs nor gets an exception;
        // only C is still running.
        Assert.Equal([true, true, false], traversals.Select(traversal => traversal.IsCompletedSuccessfully));

        Stance.ForceCancel();
        World.Step();
        AssertIsFree();
    }

    [Fact]
    public void A_traversable_that_goes_during_the_wait_is_not_entered()
    {
        _ = Enter(AddStrip("Old"));
        TraverseInteractive next = AddStrip("New", """ "onEnter": "$Log:entered" """);
        // Old still holds the hero, so the request for New has to wait, and New goes during that
        // wait.
        Task traversal = DestroyLate(next, () => Enter(next));
        World.Await(traversal);
        AssertIsFree();
        Assert.Empty(Said());
    }

    [Fact]
    public void A_jump_off_a_traversable_that_goes_meanwhile_still_rises_but_does_not_dash()
    {
        TraverseInteractive strip = AddStrip("Plank", """ "actions": { "dashLocalDirection": [1, 0, 0] } """);
        _ = Enter(strip);
        // The dash would point along x, so a height gained with x still at 0 proves a jump without
        // a dash.
        World.Await(DestroyLate(strip, () => strip.Actions!.AttemptJump(strip, Hero)));
        World.Run(0.2);
        Assert.True(Hero.Feet.Y > 0.5f);
        Assert.Equal(0f, Hero.Feet.X);
    }

    /// <summary>
    /// One row fails in state mode through the movement speed, the other in clip mode through the
    /// animation speed.
    /// </summary>
    [Theory]
    [InlineData(""" "movementSpeed": "$Broken" """)]
    [InlineData($"""{WARPED}, "animationSpeed": "$Broken" """)]
    public void A_failing_motion_frees_the_character_and_tells_the_navigator_and_the_awaiter(string motion)
    {
        AddLink("Gap", CARRIED, $"""{motion}, "onFinish": "$Log:finish" """);
        var crossing = World.Spawn<NavMeshTraverseLink>(
            """{ "components": [{ "$type": "NavMeshTraverseLink", "traverseLink": "@Gap" }] }"""
        );
        int finishes = 0;

        Assert.Throws<InvalidOperationException>(() => World.Await(crossing.Traverse(Hero, () => finishes++)));
        AssertIsFree();
        Assert.False(IgnoresFloor);
        // The navigator's callback runs exactly once and the finish list still runs, although the
        // motion threw.
        Assert.Equal((1, "finish"), (finishes, Said()));
    }

    [Fact]
    public void A_failing_strip_motion_gives_back_the_driver_and_reaches_the_awaiter()
    {
        TraverseInteractive strip = AddStrip(
            "Beam",
            CARRIED,
            """ "animationSpeed": "$Broken", "onFinish": "$Log:finish" """
        );
        Assert.Throws<InvalidOperationException>(() => World.Await(Enter(strip)));
        AssertIsFree();
        Assert.False(IgnoresFloor || strip.IsOccupied);
        Assert.Equal("finish", Said());
    }

    [Fact]
    public void Failing_lists_are_logged_and_the_traversal_goes_on()
    {
        // Reading the seconds throws, so the list fails as soon as it runs. It stands in four
        // places, hence the four log entries expected below.
        const string FAIL = """{ "$type": "Wait", "seconds": "$Broken" }""";
        TraverseLink link = AddLink(
            "Gap",
            $""" "onEnter": {FAIL}, "onExit": {FAIL} """,
            $""" "onStart": {FAIL}, "onFinish": {FAIL} """
        );
        World.Await(link.Run(Hero));
        AssertIsFree();
        Assert.Equal(2f, Hero.Feet.Z, 0.1f);
        Assert.Equal(4, World.Log.TakeAll().Count(line => line.Message.Contains("broken")));
    }

    [Fact]
    public void A_destroyed_character_leaves_the_link_and_does_not_continue()
    {
        AddStrip("Next", """ "onEnter": "$Log:continued" """);
        TraverseLink link = AddLink(
            "Gap",
            """ "continueTo": "@Next", "onExit": "$Log:exit" """,
            """ "onFinish": "$Log:finish" """
        );
        Task traversal = link.Run(Hero);
        World.Step(3);
        Hero.SceneObject.Destroy();
        World.Await(traversal, 3 * FRAME);
        World.Step(2);
        // Both closing lists run without the character, and "continued" is missing because Next is
        // never entered.
        Assert.Equal("finish exit", Said());
        Assert.False(link.IsOccupied);
    }

    [Fact]
    public void An_instant_link_that_continues_to_itself_runs_once_a_frame()
    {
        TraverseLink link = AddLink(
            "Ring",
            """ "type": "$WarpToTarget", "continueTo": "@", "onEnter": "$Log:o" """,
            """ "transitionTime": 0 """
        );
        _ = link.Run(Hero);
        World.Step(3);
        // Run logs the first "o" at once and the three steps add one each. Without a frame between
        // rounds, a link that takes no time would never give control back.
        Assert.Equal("o o o o", Said());
    }

    /// <summary>Starts something in the next frame's task queue, so that the traversable is gone when its wait ends.</summary>
    private static async Task DestroyLate(Traverse traverse, Func<Task> start)
    {
        // Waiting first puts the destruction and the start into one run of the queue, directly
        // after each other.
        await TaskQueue.NextFrame();
        traverse.SceneObject.Destroy();
        await start();
    }
}
