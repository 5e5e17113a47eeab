/*
 * Checks the instructions that find objects, fill lists and loop over them. The constructor spawns
 * a camp whose list holds Ann, an empty entry and Bo, and whose tent, with the cot inside it, is
 * inactive. Tests start a trigger through Do, let time run where the instructions wait, and
 * compare a local variable or the logged words.
 */
namespace Zorvane.Tests.HubTests;

public sealed class ListTests : HubWorld
{
    public ListTests() =>
        World.Spawn(
            """
            { "name": "Camp", "components": [{ "$type": "LocalListVariables", "list": ["@Ann", "$Object", "@Bo"] }], "children": [
              { "name": "Ann", "tag": "Practice" },
              { "name": "Tent", "tag": "Practice", "active": false, "children": [{ "name": "Cot" }] },
              { "name": "Bo", "tag": "Practice" } ] }
            """
        );

    [Theory]
    [InlineData("Bo", "", "Bo")]
    [InlineData("Tent", "", null)]
    [InlineData("Tent/Cot", "$Find:Camp", "Cot")]
    [InlineData("Cot", "$Find:Camp", null)]
    [InlineData("Bo", "$None", "Actor")]
    public void An_object_is_found_anywhere_while_active_or_by_its_path_below_a_parent(
        string name,
        string parent,
        string? found
    )
    {
        string below = parent == "" ? "" : $""" "searchFromParent": true, "parent": "{parent}" """;
        Trigger actor = Do(
            $$"""{ "$type": "FindObject", "gameobjectName": "{{name}}", "output": "$Local:found", {{below}} }""",
            """{ "found": "@" }"""
        );
        Assert.Equal(found, Local<SceneObject>(actor, "found")?.Name);
    }

    [Fact]
    public void Active_objects_of_a_tag_replace_a_list_and_an_unknown_tag_ends_the_run()
    {
        Trigger actor = Do(
            """
            [{ "$type": "FindByTag", "tag": "Practice", "listVariable": "$Find:Camp" },
             { "$type": "CountList", "from": "$Find:Camp", "set": "$Local:count" },
             { "$type": "FindByTag", "tag": "Practise", "listVariable": "$Find:Camp" }, "$Log:unreached"]
            """,
            """{ "count": 0 }"""
        );

        // The tent has the tag but is inactive, which leaves Ann and Bo. A list that was added to,
        // not replaced, would count more than its three first entries.
        Assert.Equal(2, Local<double>(actor, "count"));
        World.Log.Take("There is no tag called 'Practise'. Did you mean 'Practice'?");
        Assert.Equal("", Said());
    }

    [Theory]
    [InlineData("", "Ann  Bo")]
    [InlineData(""" "breakCondition": "$Always" """, "Ann")]
    [InlineData(
        """ "breakCondition": ["$Chance:0", { "$type": "Exists", "not": true }], "checkMode": "Any" """,
        "Ann "
    )]
    public void A_loop_visits_a_copy_of_its_list_until_it_breaks(string settings, string visited)
    {
        // The body clears the list in its first pass, so later visits can come only from a copy
        // taken at the start.
        Do(
            $$"""
            { "$type": "ForEach", "listVariable": "$Find:Camp", "instruction": ["$ClearList:$Find:Camp", "$Wait:0.1", {{LOG_TARGET}}], {{settings}} }
            """
        );
        World.Run(1);
        Assert.Equal(visited, Said());
    }

    [Theory]
    [InlineData("3.9", "in out in out in out end")]
    [InlineData("-1", "end")]
    public void A_counted_loop_runs_its_list_one_run_after_another(string count, string said)
    {
        Do(
            $$"""[{ "$type": "Repeat", "count": {{count}}, "instruction": ["$Log:in", "$Wait:0.1", "$Log:out"] }, "$Log:end"]"""
        );
        World.Run(1);
        Assert.Equal(said, Said());
    }

    [Fact]
    public void Nested_loops_that_never_wait_spread_a_huge_count_over_frames_and_lose_no_pass()
    {
        Trigger actor = Do(
            """
            { "$type": "Repeat", "count": 500, "instruction":
              { "$type": "Repeat", "count": 500, "instruction": { "$type": "AddNumber", "to": "$Local:passes", "amount": 1 } } }
            """,
            """{ "passes": 0 }"""
        );
        // One run stops near 100,000 passes and leaves the rest to later frames: 100,000 + 100,000
        // + 50,000 makes 500 × 500 after two more.
        Assert.InRange(Local<double>(actor, "passes"), 99_000, 100_000);

        World.Step(2);
        Assert.Equal((250_000, false), (Local<double>(actor, "passes"), actor.IsRunning));
    }

    [Theory]
    [InlineData(""" "$type": "Repeat", "count": 1e9 """)]
    [InlineData(""" "$type": "ForEach", "listVariable": "$Find:Camp" """)]
    public void A_restart_leaves_a_loop_and_so_does_stopping_its_trigger(string loop)
    {
        Trigger actor = Do($$"""["$Log:top", { {{loop}}, "instruction": ["$Log:in", "$Wait:1", "$Restart"] }]""");
        // The first wait ends at 1 s and the restart logs 'top in' again; the stop at 1.5 s falls
        // within the second wait. A restart that stayed in the loop would log 'in' without 'top'.
        World.Run(1.5);
        actor.Stop();
        World.Step(2);

        Assert.Equal(("top in top in", false), (Said(), actor.IsRunning));
    }
}
