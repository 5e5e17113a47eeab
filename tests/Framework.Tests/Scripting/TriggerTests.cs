/*
 * Checks triggers within a spawned scene: what starts their lists, what stops them, and which
 * objects the pair names. Most scenes are JSON in which an event runs a list that logs a word. The
 * test then moves frames, input or bodies and compares the words, in order, through Said, which
 * returns those logged since its last call. SpawnTrigger makes a single trigger on an object named
 * Actor, while larger scenes go through World.Spawn and are searched by name.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class TriggerTests : ScriptedWorld
{
    /// <summary>
    /// Carries its own JSON quotes, so it is spliced into a list as a complete element.
    /// </summary>
    private const string SAY_TARGET = "\"$Log:$NameOf:$Target\"";

    [Fact]
    public void A_request_during_a_run_is_ignored_and_leaves_the_pair_of_that_run_alone()
    {
        Trigger trigger = SpawnTrigger($"""["$Wait", "$Log:$NameOf:$Self", {SAY_TARGET}]""");
        var pair = new SelfTargetPair(new SceneObject("Eye"), new SceneObject("First"));
        _ = trigger.Run(pair);

        // Changing the caller's pair must not reach the waiting run, which still logs First. The
        // trigger therefore works from the values the pair had at the start.
        pair.Target = new SceneObject("Second");
        Assert.True(trigger.Run(pair).IsCompleted);
        World.Step(3);
        Assert.Equal("Eye First", Said());

        // Given just a target, the trigger supplies its own object as Self, hence "Actor".
        World.Await(trigger.Run(pair.Target));
        Assert.Equal("Actor Second", Said());
    }

    [Fact]
    public void Disabling_stops_the_list_and_enabling_in_the_same_frame_starts_it_afresh()
    {
        Trigger trigger = SpawnTrigger("""["$Log:on", "$Wait:0.2", "$Log:done"]""", "\"$OnEnable\"");
        trigger.Enabled = false;
        World.Run(0.5);
        Assert.Equal("on", Said());

        trigger.Enabled = true;
        World.Run(0.1);
        // Off and on again within one frame must still drop the waiting run. If it survived, its
        // "done" would appear as well, or the new start would be ignored and the second "on" be
        // missing.
        trigger.Enabled = false;
        trigger.Enabled = true;
        World.Run(0.5);
        Assert.Equal("on on done", Said());
    }

    /// <summary>
    /// Fails once inside the call and once after a frame. The second round shows that a failure
    /// does not leave the trigger marked as running, which would make it ignore the request.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\"$Wait\",")]
    public void A_failing_instruction_is_logged_with_its_trigger_and_the_game_goes_on(string before)
    {
        Trigger trigger = SpawnTrigger($"""[{before} "$InstructionFail"]""");
        for (int round = 0; round < 2; round++)
        {
            World.Await(trigger.Run());
            LogLine line = World.Log.Take(InstructionFail.MESSAGE);
            Assert.Equal((LogSeverity.Error, trigger), (line.Severity, line.Context));
        }
    }

    /// <summary>
    /// At 1/60 s a frame, 63 frames make 1.05 s, which holds 26 intervals of 0.04 s and none of 2
    /// s. OnDisable still runs its list although its trigger has just been switched off. When,
    /// given no condition, fires once and not in each frame.
    /// </summary>
    [Theory]
    [InlineData("$OnStart", 1)]
    [InlineData("$OnEnable", 1)]
    [InlineData("$OnDisable", 1)]
    [InlineData("$OnUpdate", 63)]
    [InlineData("$OnInterval:0.04", 26)]
    [InlineData("$OnInterval:2", 0)]
    [InlineData("$When", 1)]
    public void Life_cycle_events_fire_as_often_as_they_say(string eventUnit, int runs)
    {
        Trigger trigger = SpawnTrigger("\"$Log:run\"", $"\"{eventUnit}\"");
        World.Step(63);
        trigger.Enabled = false;
        // These frames pass with the trigger disabled and must add no runs.
        World.Step(10);

        Assert.Equal(runs, World.Log.TakeAll().Length);
    }

    /// <summary>
    /// Gate hears the alarm with the sender, Bell, as its target, and deactivates Sleeper while the
    /// signal is still being delivered, so Sleeper must no longer hear it. The command reaches the
    /// trigger on Gate itself but not the one on its child, which listens for the same name.
    /// </summary>
    [Fact]
    public void A_signal_reaches_every_enabled_listener_and_a_command_only_one_object()
    {
        World.Spawn(
            $$"""
            [ { "name": "Bell", "components": [{ "$type": "Trigger", "instructions": [
                  "$Signal:alarm", { "$type": "Command", "name": "open", "to": "@Gate" } ] }] },
              { "name": "Gate", "components": [
                  { "$type": "Trigger", "event": "$OnSignal:alarm", "instructions": [{{SAY_TARGET}}, "$Deactivate:@Sleeper"] },
                  { "$type": "Trigger", "event": "$OnSignal:other", "instructions": "$Log:never" },
                  { "$type": "Trigger", "event": "$OnCommand:shut", "instructions": "$Log:never" },
                  { "$type": "Trigger", "event": "$OnCommand:open", "instructions": "$Log:opened" } ],
                "children": [{ "components": [{ "$type": "Trigger", "event": "$OnCommand:open", "instructions": "$Log:never" }] }] },
              { "name": "Sleeper", "components": [{ "$type": "Trigger", "event": "$OnSignal:alarm", "instructions": "$Log:never" }] } ]
            """
        );
        World.Await(World.Find<Trigger>("Bell").Run());

        Assert.Equal("Bell opened", Said());
    }

    [Fact]
    public void A_finger_reaches_the_graphic_under_it_or_else_the_collider_and_lets_go_where_it_came_down()
    {
        // The collider sits on a child while the triggers sit on its parent, so pointer events
        // have to travel up. Cover starts inactive and stays out of the way of the first finger.
        World.Spawn(
            """
            [ { "components": ["Camera"] },
              { "position": [0, 0, 5], "children": [{ "components": ["BoxCollider"] }], "components": [
                  { "$type": "Trigger", "event": "$OnPointer:Enter", "instructions": "$Log:enter" },
                  { "$type": "Trigger", "event": "$OnPointer", "instructions": "$Log:down" },
                  { "$type": "Trigger", "event": "$OnPointer:Up", "instructions": "$Log:up" },
                  { "$type": "Trigger", "event": "$OnPointer:Exit", "instructions": "$Log:exit" } ] },
              { "name": "Cover", "active": false, "components": ["Canvas"], "children": [{ "components": [
                  { "$type": "UiImage", "blocksPointer": true },
                  { "$type": "Trigger", "event": "$OnPointer", "instructions": "$Log:cover" } ] }] } ]
            """
        );
        TestInput input = new();
        TestFinger finger = input.Touch(640, 360);
        World.Step();
        // Leaving the object logs "exit", yet the lift at the new place still logs "up" on the
        // object where the finger came down.
        finger.MoveTo(10, 10);
        World.Step();
        finger.Lift();
        World.Step(2);

        World.Find("Cover").SetActive(true);
        // The same point now meets the image first. "cover" alone is logged, so the object behind
        // it gets neither enter nor down.
        input.Touch(640, 360);
        World.Step();

        Assert.Equal("enter down exit up cover", Said());
    }

    [Fact]
    public void An_object_is_visible_while_its_model_reaches_into_the_view()
    {
        World.Spawn(
            """
            [ { "components": ["Camera"] },
              { "name": "Ball", "components": [
                  { "$type": "Model", "parts": { "$type": "Sphere", "radius": 2 } },
                  { "$type": "Trigger", "event": "$OnVisible", "instructions": "$Log:in" },
                  { "$type": "Trigger", "event": "$OnVisible:false", "instructions": "$Log:out" } ] } ]
            """
        );

        // Ten metres ahead, the view ends 10.3 metres to the side.
        foreach (Vector3 place in (Vector3[])[new(0, 0, -9), new(12, 0, 10), new(14, 0, 10), new(0, 0, 10)])
        {
            // Behind the camera nothing is logged, since the ball had not been seen before. At 12
            // the centre is outside but the radius of 2 reaches in; at 14 it no longer does.
            World.Find("Ball").Transform.Position = place;
            World.Step(2);
        }

        Assert.Equal("in out in", Said());
    }

    /// <summary>
    /// On enable, each copy would copy itself again inside the same call, without end, so the
    /// copying is refused and logged. On start, a single step must leave at least one copy and no
    /// more than a hundred triggers.
    /// </summary>
    [Theory]
    [InlineData("$OnEnable", true)]
    [InlineData("$OnStart", false)]
    public void An_object_that_copies_itself_neither_crashes_nor_hangs_the_game(string moment, bool isRefused)
    {
        World.Spawn(
            $$"""
            { "name": "Seed", "components": [{ "$type": "Trigger", "event": "{{moment}}", "instructions": "$Instantiate:$Self" }] }
            """
        );
        World.Step();

        Assert.InRange(Scenes.FindAll<Trigger>().Count, 2, 100);
        if (isRefused)
            World.Log.Take("'Seed' is copied again by each of its copies");
    }

    [Fact]
    public void A_volume_runs_a_list_with_a_wait_for_the_body_that_its_filter_names()
    {
        // The box reaches 3 to each side. Cat stands inside it from the beginning but is not the
        // body that the filter names.
        World.Spawn(
            $$"""
            [ { "components": [{ "$type": "BoxCollider", "size": 6, "isTrigger": true },
                  { "$type": "Trigger", "event": "$OnEnter:@Hero", "instructions": ["$Wait:0.2", {{SAY_TARGET}}] },
                  { "$type": "Trigger", "event": "$OnExit", "instructions": ["$Log:left", {{SAY_TARGET}}] } ] },
              { "name": "Cat", "position": [2, 0, 0], "components": ["CapsuleMover"] },
              { "name": "Hero", "position": [-9, 0, 0], "components": ["CapsuleMover"] } ]
            """
        );
        // Longer than the 0.2 s wait, so an entry wrongly accepted for Cat would have logged by
        // the check below.
        World.Run(0.5);
        // Takes Hero from -9 to -2, inside the box. After 0.1 s its list is still waiting, so
        // nothing is logged yet.
        World.Find<CapsuleMover>("Hero").Move(Vectors.Right * 7);
        World.Run(0.1);
        Assert.Equal("", Said());

        World.Run(0.2);
        // Takes Cat from 2 to 9, out of the box; the exit has no filter and so accepts any body.
        World.Find<CapsuleMover>("Cat").Move(Vectors.Right * 7);
        World.Run(0.1);
        Assert.Equal("Hero left Cat", Said());
    }

    [Fact]
    public void Object_units_make_place_switch_and_destroy_what_they_are_given()
    {
        World.With("coin", """{ "name": "Coin", "components": ["SphereCollider"] }""");
        World.Spawn("""{ "name": "Spot", "position": [1, 2, 3], "rotation": 90 }""");
        // Order matters: $Child:Coin can be found only once SetParent has put the coin under the
        // trigger's object. The steps before the first wait finish inside Run, so the checks after
        // it need no frame. The second Destroy meets an object that is already gone and must not
        // fail.
        Trigger trigger = SpawnTrigger(
            """
            [ { "$type": "Instantiate", "template": "coin", "at": "@Spot", "store": "$Local:made" },
              { "$type": "Shift", "object": "$Local:made", "by": [0, 0, 2], "local": true },
              { "$type": "SetParent", "object": "$Local:made", "parent": "$Self" },
              { "$type": "EnableComponent", "object": "$Child:Coin", "component": "Collider", "to": false },
              { "$type": "Place", "object": "@Spot", "at": [5, 0, 0] },
              "$Wait", "$Destroy:$Local:made", "$Wait", "$Destroy:$Local:made", "$Log:$Local:made" ]
            """,
            variables: """{ "made": "$Object" }"""
        );
        Task run = trigger.Run();

        SceneObject coin = World.Find("Actor/Coin");
        // Spot is turned by 90 degrees, so its local forward is world X: (1, 2, 3) moved by 2
        // gives (3, 2, 3), and the new parent leaves that unchanged.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 2, 3), coin.Transform.Position), 1e-4);
        Assert.False(coin.Get<Collider>()!.Enabled);
        Assert.Equal(new Vector3(5, 0, 0), World.Find("Spot").Transform.Position);
        // Place was given a position without a rotation, so the old one stays.
        Assert.Equal(90, World.Find("Spot").Transform.EulerAngles.Y, 1e-3);
        World.Await(run);
        Assert.True(coin.IsDestroyed);
        Assert.Equal("", Said());
    }

    [Fact]
    public void A_trigger_waits_for_another_and_then_loads_a_scene()
    {
        World.With(
            "next",
            """{ "objects": [{ "components": [{ "$type": "Trigger", "event": "$OnStart", "instructions": "$Log:arrived" }] }] }"""
        );
        World.Spawn(
            """{ "name": "Fade", "components": [{ "$type": "Trigger", "instructions": ["$Wait:0.1", "$Log:faded"] }] }"""
        );
        // RunTrigger holds the list until Fade has finished. Loading the scene then removes this
        // trigger, so its last Log must not run although 0.5 s is ample time for it.
        SpawnTrigger("""["$RunTrigger:@Fade", "$LoadScene:next", "$Wait:0.1", "$Log:never"]""", "\"$OnStart\"");
        World.Run(0.5);

        Assert.Equal("faded arrived", Said());
    }
}
