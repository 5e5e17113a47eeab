/*
 * Drives traversal through the instructions, conditions and events that content can name, and
 * checks which traversable the player ends up on. Tests build strips and links with the fixture,
 * run instruction text through Do, step the world and compare Traversing or the logged words. An
 * instruction list may still be waiting when Do returns, so its task is kept where its end matters
 * and dropped elsewhere.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.TraversalTests;

public sealed class UnitTests : TraversalFixture
{
    /// <summary>
    /// This is a bare field without braces, to be spliced into the object of a motion, which then
    /// refuses every character.
    /// </summary>
    private const string NEVER = """ "canUse": { "$type": "Always", "not": true } """;

    [Fact]
    public void Entering_takes_the_first_usable_strip_below_an_object_and_waits_for_it()
    {
        World.Spawn(
            $$"""
            { "name": "Cliff", "children": [
              { "name": "Off", "components": [{ "$type": "TraverseInteractive", "motion": "t/strip", "enabled": false }] },
              { "name": "Refused", "components": [{ "$type": "TraverseInteractive", "motion": { {{NEVER}} } }] },
              { "name": "Usable", "components": [{ "$type": "TraverseInteractive", "motion": "t/strip" }] } ] }
            """
        );
        // The search has to pass over the disabled child and the one whose motion refuses, and
        // take the third.
        Task list = Do("\"$EnterInteractive:@Cliff\"");
        // Neither order may end the traversal: the first names a strip that the player is not on,
        // and the second meets a strip for which no actions are written.
        _ = Do("""{ "$type": "ExitInteractive", "traverseInteractive": "@Refused" }, "$TryCancelTraverse" """);
        World.Step(2);
        Assert.Equal(("Usable", false), (Traversing, list.IsCompleted));

        _ = Do("\"$ExitInteractive\"");
        // The time limit is part of the check: the waiting list must finish within two frames of
        // the exit.
        World.Await(list, 2 * FRAME);
    }

    /// <summary>
    /// Link one is also the reference, and it is taken when the chosen axis lies within 90 degrees
    /// of the player's facing, which is yaw 0. Z at yaw 80 is within and at 100 is not. The X axis
    /// points 90 degrees further round, so yaw 100 gives 190, which faces away, and yaw -100 gives
    /// -10, which is within.
    /// </summary>
    [Theory]
    [InlineData("Z", 80, "One")]
    [InlineData("Z", 100, "Two")]
    [InlineData("X", 100, "Two")]
    [InlineData("X", -100, "One")]
    public void The_facing_chooses_one_of_two_links_which_leaving_a_strip_does_not_end(
        string axis,
        int yaw,
        string expected
    )
    {
        AddLink("One", place: $""" "rotation": {yaw} """);
        AddLink("Two");
        Task list = Do(
            $$"""
            { "$type": "RunEitherLink", "reference": "@One", "direction": "{{axis}}", "traverseLink1": "@One", "traverseLink2": "@Two",
              "waitUntilFinish": false }, "$ExitInteractive"
            """
        );
        World.Step(2);
        Assert.Equal((expected, true), (Traversing, list.IsCompleted));
    }

    /// <summary>
    /// By default x is across the screen and z is up it; with "XY" it is y that is up. Up and left
    /// still finds "Above", as both neighbours on the left are ruled out, one by reach and one by
    /// its condition. Down and left finds nothing, so the player stays or, if told to, jumps off. A
    /// missing direction is a separate case: "noConnections" does not apply to it, and the closest
    /// usable strip is "Right", at 2 against 5.
    /// </summary>
    [Theory]
    [InlineData(""" "direction": [1, 0, 0] """, "Right")]
    [InlineData(""" "direction": [0, 0, 1] """, "Above")]
    [InlineData(""" "direction": [-1, 0, 0.5] """, "Above")]
    [InlineData(""" "direction": [0.1, 1, 0], "swizzle": "XY" """, "Above")]
    [InlineData(""" "direction": [-1, 0, -1] """, "Start")]
    [InlineData(""" "direction": [-1, 0, -1], "noConnections": "TryJump" """, null)]
    [InlineData(""" "noConnections": "TryJump" """, "Start")]
    [InlineData(""" "noDirection": "PickClosest" """, "Right")]
    [InlineData(""" "noDirection": "TryJump" """, null)]
    public void A_direction_on_screen_picks_a_usable_connection_within_reach(string fields, string? expected)
    {
        EnterAmongNeighbours();
        _ = Do($$"""{ "$type": "TryConnectDirection", {{fields}} }""");
        World.Step(2);
        Assert.Equal(expected, Traversing);
    }

    /// <summary>
    /// Each of the last three names fails one test alone: "Far left" is 4 away with a limit of 3,
    /// "Refused" is near and listed but not usable, and "Stranger" is usable and near but not
    /// listed.
    /// </summary>
    [Theory]
    [InlineData("Above", "Above")]
    [InlineData("Far left", "Start")]
    [InlineData("Refused", "Start")]
    [InlineData("Stranger", "Start")]
    public void A_named_connection_must_be_listed_usable_and_within_reach(string name, string expected)
    {
        EnterAmongNeighbours();
        AddStrip("Stranger");
        _ = Do($$"""{ "$type": "TryConnectTo", "connection": "@{{name}}" }""");
        World.Step(2);
        Assert.Equal(expected, Traversing);
    }

    [Fact]
    public void Connections_are_generated_added_removed_and_cleared()
    {
        TraverseInteractive strip = AddStrip("A");
        AddLink("B", place: """ "active": false """);
        AddStrip("C");
        // Runs one instruction on strip A and writes its connections in order, with a 3 after
        // those limited to that distance. The list is read without a step between, so the
        // instruction must act at once. With no extra fields the text ends in a comma, which the
        // content reader has to accept.
        string After(string instruction, string fields = "")
        {
            _ = Do($$"""{ "$type": "{{instruction}}", "traverseInteractive": "@A", {{fields}} }""");
            return string.Concat(
                strip.Connections.Select(each =>
                    $"{each.Traverse!.SceneObject.Name}{(each.MaxDistance == 3f ? "3" : "")}"
                )
            );
        }

        // The filter leaves out C alone, so the result includes the strip itself and also B,
        // though B is inactive.
        Assert.Equal(
            "A3B3",
            After("AutoConnect", """ "maxDistance": 3, "filter": { "$type": "SameObject", "as": "@C", "not": true } """)
        );
        // B may be listed twice, and a distance of 0 is stored as no limit. Removing B afterwards
        // takes out both entries.
        Assert.Equal("A3B3B", After("AddConnection", """ "connection": "@B", "maxDistance": 0 """));
        Assert.Equal(float.MaxValue, strip.Connections[2].MaxDistance);
        Assert.Equal("A3", After("RemoveConnection", """ "connection": "@B" """));
        Assert.Equal("", After("ClearConnections"));
    }

    [Fact]
    public void States_hold_the_character_still_and_are_left_with_the_traversal()
    {
        _ = Enter(
            AddStrip(
                "Cover",
                """
                "actions": { "canJump": false,
                  "actionsList": { "id": "knock", "exits": false, "instructions": "$Log:knock" },
                  "stateList": { "id": "peek", "allowMovement": false, "instructionsOnEnter": "$Log:peek", "instructionsOnExit": "$Log:hide" } }
                """
            )
        );
        // The state is entered twice, the second time to show that cancelling the traversal also
        // runs its exit instructions.
        const string PEEK = """{ "$type": "EnterMotionState", "state": "peek" }""";
        _ = Do(
            $$"""{{PEEK}}, "$TryMotionJump", { "$type": "TryMotionAction", "action": "knock" }, "$TryMotionAction" """
        );
        Hands.TiltLeftStick(0, 1);
        World.Run(0.2);
        // The stick is held up, yet z stays 0 because the state forbids movement. The jump is
        // forbidden too, and the action without a name adds nothing to the log. Said also empties
        // the log, so the later check sees new words alone.
        Assert.Equal(("Cover", 0f, "peek knock"), (Traversing, Hero.Feet.Z, Said()));

        _ = Do("\"$ExitMotionState\"");
        World.Run(0.2);
        Assert.True(Hero.Feet.Z > 0.5f);
        _ = Do($"""{PEEK}, "$TryCancelTraverse" """);
        World.Step();
        Assert.Equal((null, "hide peek hide"), (Traversing, Said()));
    }

    /// <summary>
    /// At yaw 90 the plank's local z points along the world's x, so a dash at speed 4 for 0.25 s
    /// carries the player about 1 along x. The single step before it adds at most 0.0625, which the
    /// tolerance covers.
    /// </summary>
    [Fact]
    public void A_jump_dashes_in_the_space_of_the_traversable()
    {
        _ = Enter(
            AddStrip(
                "Plank",
                """ "actions": { "dashLocalDirection": [0, 0, 1], "dashSpeed": 4, "customJumpForce": 9 } """,
                place: """ "rotation": 90 """
            )
        );
        _ = Do("\"$TryMotionJump\"");
        World.Step();
        Assert.Equal(9f, Hero.Driver.VerticalSpeed);
        World.Run(0.25);
        Assert.Equal(1f, Hero.Feet.X, 0.1f);
    }

    [Fact]
    public void Events_and_the_condition_name_the_traversable_of_the_moment()
    {
        AddStrip("Ledge");
        TraverseLink link = AddLink("Hop", """ "continueTo": "@Ledge" """);
        World.Spawn(
            """
            { "components": [
              { "$type": "Trigger", "event": "$OnTraverseEnter", "instructions": "$Log:$NameOf:$CurrentTraverse" },
              { "$type": "Trigger", "event": { "$type": "OnTraverseExit", "traverseInteractive": "@Hop" }, "instructions": "$Log:hopped" } ] }
            """
        );
        // Logs "yes" or "no" for one filter, so the answers fall in line with the words logged by
        // the triggers.
        void Ask(string filter) =>
            Do(
                $$"""{ "$type": "Branch", "if": { "$type": "IsTraversing", "traverse": "{{filter}}" }, "then": "$Log:yes", "else": "$Log:no" }"""
            );

        Ask("@Floor");
        World.Await(link.Run(Hero));
        Ask("$Any");
        Ask("@Hop");
        Stance.ForceCancel();
        World.Step();
        Assert.Equal("no Hop hopped Ledge yes no", Said());
    }

    /// <summary>
    /// Puts the player on "Start" with four listed neighbours, of which "Right" and "Above" can be
    /// reached. The neighbours are spawned first so that the references in "connections" have
    /// objects to find. The camera looks along +z, which makes world x and y the directions across
    /// and up the screen.
    /// </summary>
    private void EnterAmongNeighbours()
    {
        World.Spawn("""{ "tag": "MainCamera", "position": [0, 0, -10], "components": ["Camera"] }""");
        AddStrip("Right", place: """ "position": [2, 0, 0] """);
        AddStrip("Above", place: """ "position": [0, 5, 0] """);
        AddStrip("Far left", place: """ "position": [-4, 0, 0] """);
        AddStrip("Refused", motion: NEVER, place: """ "position": [-1, 0, 0] """);
        _ = Enter(
            AddStrip(
                "Start",
                """ "actions": {}, "connections": ["@Refused", { "traverse": "@Far left", "maxDistance": 3 }, "@Above", "@Right"] """
            )
        );
    }
}
