/*
 * Follows a Processor through its life: when it iterates and restarts, which events it raises, how
 * it fills and guards its RuntimeData, and what it does with a graph that contains itself. Most
 * tests start a processor from inline JSON, change something between steps and compare the trace,
 * the status or the log. Several theories describe the change in words, and the test body picks
 * its action by searching that text, so rewording a case can switch its action off. The last test
 * measures allocation instead of behaviour.
 */
using System.Reflection;

namespace Zorvane.Tests.BehaviorTests;

public sealed class ProcessorTests : GraphWorld
{
    private static readonly string s_OneTask = Tree("{ 'instructions': '$Log:a' }");

    [Theory]
    [InlineData("Forever", "< start a >|< > finish Success|< start a >")]
    [InlineData("Never", "< start a >|< > finish Success|< Success")]
    public void A_finished_graph_restarts_in_the_next_iteration_if_it_loops(string loop, string expected)
    {
        // Start steps no frame, so handlers added now still hear the first iteration.
        Processor processor = Start(s_OneTask, $"'loop': '{loop}'");
        processor.EventBeforeIteration += () => Log.Info("<");
        processor.EventStart += () => Log.Info("start");
        processor.EventAfterIteration += () => Log.Info(">");
        processor.EventFinish += () => Log.Info("finish");

        // The task logs in frame 1 and the graph finishes in frame 2. In frame 3 'Forever' starts
        // again, while 'Never' raises the event before the iteration but neither start nor the
        // event after it.
        AssertTrace(expected, processor);
    }

    [Fact]
    public void An_interval_is_real_time_and_only_a_manual_processor_obeys_a_tick()
    {
        (World.FrameTime, FrameClock.TimeScale) = (0.125, 0f);
        // With TimeScale at 0 scaled time stands still, so the iterations in frames 1, 5 and 9
        // show real time: four frames of 0.125 make half a second.
        Processor timed = Start(s_OneTask, "'update': 'Interval'");
        // Must be ignored; an obeyed tick would add an iteration ahead of frame 1 and shift the
        // trace.
        timed.Tick();
        AssertTrace("a|-|-|-|Success|Success|Success|Success|a", timed);
        // Silences the first processor, since both write to the same log and the final check
        // expects a single "a".
        timed.Enabled = false;

        Processor manual = Start(s_OneTask, "'update': 'Manual'");
        AssertTrace("Ready|Ready", manual);
        manual.Enabled = false;
        // A manual processor obeys a tick even while it is disabled.
        manual.Tick();
        Assert.Equal("a", Said());
    }

    [Fact]
    public void A_restart_stops_the_waiting_list_for_good_and_so_does_destruction_but_not_disabling()
    {
        // At 0.25 a frame, a wait of 0.5 ends two frames after it began, which fixes the frame in
        // which each letter is due.
        World.FrameTime = 0.25;
        Processor processor = Start(
            Tree("{ 'instructions': ['$Log:a', '$Wait:0.5', '$Log:b', '$Wait:0.5', '$Log:c'] }")
        );
        AssertTrace("a", processor);

        // The first list would log "b" in the second frame from here. The "-" there proves it was
        // stopped, and the "a" before it comes from the new list.
        processor.Restart();
        AssertTrace("a|-", processor);

        // Disabling halts the iterations but not a list that is already waiting, so "b" still
        // arrives.
        processor.Enabled = false;
        AssertTrace("b", processor);

        // The list would log "c" two frames later; three silent frames show that destruction ended
        // it.
        processor.Destroy();
        AssertTrace("-|-|-", processor);
    }

    [Fact]
    public void A_task_cannot_tick_its_own_processor_but_a_finish_trigger_can()
    {
        Processor processor = Start(
            Tree("{ 'instructions': ['$Log:a', '$ProcessorUpdate:$Self'] }"),
            "'update': 'Manual'"
        );
        Spawn(
            "{ 'components': [{ '$type': 'Trigger', 'event': '$OnProcessorFinish:@Agent', 'instructions': '$ProcessorUpdate:$Target' }] }"
        );

        // If the task's own ProcessorUpdate were obeyed, more than one "a" could be logged here.
        processor.Tick();
        Assert.Equal("a", Said());
        // This tick finishes the graph and by itself logs nothing; the "a" comes from the tick
        // that the finish trigger adds, which begins the next run.
        processor.Tick();
        Assert.Equal("a", Said());
    }

    [Fact]
    public void Overrides_match_by_name_and_kind_and_a_subgraph_default_beats_its_parent()
    {
        AddFile("inner", "{ '$type': 'UtilityBoard', 'data': { 'shared': 2, 'deep': 'x' } }");
        AddFile(
            "outer",
            """
            { '$type': 'BehaviorTree', 'data': { 'shared': 1, 'speed': 1, 'range': 1, 'flag': true }, 'root': { '$type': 'Sequence',
              'children': [{ '$type': 'Subgraph', 'graph': 'inner' }, { '$type': 'Subgraph', 'graph': 'inner' }] } }
            """
        );
        AddFile(
            "agent",
            "{ 'components': [{ '$type': 'Processor', 'graph': 'outer', 'runtimeData': { 'speed': 3, 'range': 4 } }] }"
        );
        // The spawned object overrides its template parameter by parameter. 'flag' has the wrong
        // kind, 'stray' is declared nowhere, and 'deep' is declared by the subgraph alone yet can
        // be set from here.
        RuntimeData data = Spawn(
                """
                { 'template': 'agent', 'components': [{ '$type': 'Processor', 'runtimeData': { 'speed': 5, 'flag': 0, 'deep': 'y', 'stray': 1 } }] }
                """
            )
            .Get<Processor>()!
            .RuntimeData;

        string[] names = ["shared", "speed", "range", "flag", "deep", "stray"];
        // In order: 'shared' is the inner 2 and not the outer 1, 'speed' is the object's 5 over
        // the template's 3, 'range' is the template's 4, 'flag' keeps its default since the number
        // was dropped, 'deep' is overridden, and 'stray' does not exist.
        Assert.Equal([2.0, 5.0, 4.0, true, "y", null], names.Select(name => data.GetParameter(name)));
        // The outer graph declares four parameters and the inner two, which makes six although the
        // inner graph is used twice.
        Assert.Equal(6, data.Length);
        World.Log.Take(
            "The processor of 'Agent' sets 'flag' as number, but 'outer' declares it as bool, so it is dropped."
        );
        World.Log.Take(
            "The processor of 'Agent' sets 'stray', which 'outer' does not declare, so it is dropped. Did you mean"
        );

        data.SetParameter("shared", 9.0);
        // Lets the subgraphs run, to show that their default of 2 does not overwrite a value
        // written later.
        World.Step(3);
        Assert.Equal(9.0, data.GetParameter("shared"));
        // A new processor on the same file still reads 2, so the 9 was held by the first processor
        // and not by the graph.
        Assert.Equal(2.0, Start("'outer'").RuntimeData.GetParameter("shared"));
    }

    [Fact]
    public void Processors_share_an_asset_without_writing_to_it()
    {
        AddFile("shared", Tree($"{{ {WHILE_OPEN}, 'instructions': '$Wait:9' }}"));
        // Taken before any processor uses the graph, as the reference for the last check.
        string before = ContentWriter.ToJson(Content.Load<Graph>("shared"));
        (Processor first, Processor second) = (Start("'shared'"), Start("'shared'"));
        World.Step();

        first.RuntimeData.SetParameter("open", false);
        World.Step();

        // The written flag breaks the condition of the first processor only; the second goes on
        // waiting on the same asset.
        Assert.Equal((Status.Failure, Status.Running), (first.Status, second.Status));
        Assert.Equal(before, ContentWriter.ToJson(first.Graph!));
    }

    /// <summary>A processor on an object made inactive is created only once the object is active.</summary>
    [Fact]
    public void What_listens_to_a_processor_before_it_is_created_hears_it_after()
    {
        string graph = Tree("{ 'instructions': '$Wait:9' }");
        SceneObject agent = Spawn(
            $"{{ 'name': 'Agent', 'active': false, 'components': [{{ '$type': 'Processor', 'graph': {graph} }}] }}"
        );
        Processor processor = agent.Get<Processor>()!;
        // Taken while the agent is inactive. Activation must keep this very object, or a listener
        // added now would hear nothing.
        RuntimeData heard = processor.RuntimeData;
        int told = 0;
        heard.EventChangeStatus += () => told++;

        agent.SetActive(true);
        World.Step();

        Assert.Same(heard, processor.RuntimeData);
        Assert.NotEqual(0, told);
    }

    /// <summary>A tick reads a parameter where its processor holds it, so what it reads must follow every change of place.</summary>
    [Theory]
    [InlineData("nothing", Status.Running)]
    [InlineData("the pair's self becomes an object whose processor holds the flag off", Status.Failure)]
    [InlineData("the task takes the conditions of a node that reads another flag", Status.Failure)]
    [InlineData("the blackboard is built anew from the values it started with", Status.Running)]
    [InlineData(
        "the blackboard is built anew after a tick that read the written value, and the graph starts again",
        Status.Running
    )]
    public void A_condition_reads_the_parameter_that_the_pair_the_node_and_the_blackboard_name_now(
        string change,
        Status expected
    )
    {
        AddFile(
            "guarded",
            "{ '$type': 'BehaviorTree', 'data': { 'open': true, 'other': false }, 'root': { "
                + WHILE_OPEN
                + ", 'instructions': '$Wait:9' } }"
        );
        Processor agent = Start("'guarded'", change.Contains("again") ? "'loop': 'Forever'" : "'loop': 'Never'");
        World.Step();

        // '$Parameter:open' is looked up on the pair's self, so replacing that object redirects
        // the condition to a flag that is off. The new processor is manual and so does not run its
        // own graph.
        if (change.Contains("self"))
            agent.Args.Self = Start("'guarded'", "'update': 'Manual', 'runtimeData': { 'open': false }").SceneObject;
        if (change.Contains("conditions"))
        {
            TNode task = agent.Graph!.Nodes.ToArray().OfType<NodeBehaviorTreeTask>().Single();
            // Replaces the conditions while the graph runs; 'other' is false, so the task must
            // fail at the next tick.
            task.CopyFrom(Parse<TNodeBehaviorTree>("{ 'conditions': '$IsTrue:$Parameter:other' }"));
        }
        if (change.Contains("anew"))
        {
            // The flag is off only until OnStartup restores the declared true. With a step in
            // between, the graph fails first and needs the 'Forever' loop to be running again at
            // the end.
            agent.RuntimeData.SetParameter("open", false);
            if (change.Contains("tick"))
                World.Step();
            agent.RuntimeData.OnStartup(agent.Graph);
        }
        World.Step();

        Assert.Equal(expected, agent.Status);
    }

    /// <summary>
    /// A tick keeps the answer of a condition on a parameter while no parameter is written, so each change that alters
    /// the answer must be seen at the next tick all the same.
    /// </summary>
    [Theory]
    [InlineData("'$IsTrue:$Parameter:open'", "nothing", Status.Running)]
    [InlineData("'$IsTrue:$Parameter:open'", "the flag is written off", Status.Failure)]
    [InlineData(
        "{ '$type': 'Compare', 'value': '$Parameter:n', 'is': '< 1' }",
        "the number is written",
        Status.Failure
    )]
    [InlineData(
        "{ '$type': 'Compare', 'value': '$Parameter:n', 'is': '< 1' }",
        "the condition is turned round",
        Status.Failure
    )]
    [InlineData("{ '$type': 'Compare', 'value': '$Parameter:n', 'is': '> $Time' }", "time passes", Status.Failure)]
    public void A_condition_on_a_parameter_answers_anew_when_the_value_the_rule_or_what_it_is_compared_with_changes(
        string conditions,
        string change,
        Status expected
    )
    {
        AddFile(
            "kept",
            "{ '$type': 'BehaviorTree', 'data': { 'open': true, 'n': 0.5 }, 'root': { 'conditions': "
                + conditions
                + ", 'instructions': '$Wait:9' } }"
        );
        World.FrameTime = 0.125;
        Processor agent = Start("'kept'");
        World.Step();
        // The second step makes a tick in which a kept answer can be reused, so that the change
        // below meets an answer already stored.
        World.Step();
        Assert.Equal(Status.Running, agent.Status);

        if (change.Contains("flag"))
            agent.RuntimeData.SetParameter("open", false);
        if (change.Contains("number"))
            agent.RuntimeData.SetParameter("n", 2.0);
        if (change.Contains("round"))
        {
            TNode task = agent.Graph!.Nodes.ToArray().OfType<NodeBehaviorTreeTask>().Single();
            // The list is private, so it is reached by field name; renaming m_Conditions makes
            // GetField return null and breaks this case.
            var list = (ConditionList)
                typeof(TNodeBehaviorTreeGuarded)
                    .GetField("m_Conditions", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(task)!;
            // 0.5 < 1 holds, so the turned condition is false. No parameter is written, so the
            // kept answer has to notice a change in the rule itself.
            list.Items[0]!.Sign = false;
        }
        // The condition is 0.5 > time: two steps of 0.125 leave it true, and one step of a whole
        // second carries the time past 0.5. Again no parameter is written.
        if (change.Contains("time"))
            World.FrameTime = 1;
        World.Step();

        Assert.Equal(expected, agent.Status);
    }

    [Fact]
    public void A_graph_that_contains_itself_gives_one_error_and_the_processor_acts_as_having_none()
    {
        // 'hen' holds 'egg' and 'egg' holds 'hen'. The processor's own tree is outside that ring
        // and merely leads into it.
        AddFile("hen", Tree("{ '$type': 'Subgraph', 'graph': 'egg' }"));
        AddFile("egg", "{ '$type': 'StateMachine', 'start': { '$type': 'Subgraph', 'graph': 'hen' } }");
        Processor processor = Start(Tree("{ '$type': 'Subgraph', 'graph': 'hen' }"), "'runtimeData': { 'own': 1 }");

        World.Log.Take("content/hen.json: The graph 'hen' contains itself");
        AssertTrace("Ready|Ready", processor);
        // Without a usable graph there are no declarations to match against, so 'own' is kept
        // instead of being dropped as a stray.
        Assert.Equal(1.0, processor.RuntimeData.GetParameter("own"));
    }

    [Theory]
    [InlineData(
        "{ '$type': 'BehaviorTree', 'root': { '$type': 'RandomSelector', 'children': [{ "
            + NEVER
            + " }, { 'instructions': '$Wait:99' }] } }"
    )]
    [InlineData(
        "{ '$type': 'BehaviorTree', 'root': { '$type': 'RandomSelector', 'children': [{ "
            + NEVER
            + " }, { "
            + NEVER
            + " }] } }"
    )]
    [InlineData("{ '$type': 'BehaviorTree', 'root': { '$type': 'WhileFail', 'child': { " + NEVER + " } } }")]
    [InlineData(
        "{ '$type': 'StateMachine', 'start': { 'instructions': '$Toggle', 'to': { '$type': 'When', 'to': { "
            + NEVER
            + " } } } }"
    )]
    [InlineData(
        "{ '$type': 'UtilityBoard', 'data': { 'n': 1 }, 'candidates': { 'a': { 'score': '$Parameter:n' }, 'b': { 'instructions': '$Wait:99' } } }"
    )]
    [InlineData(
        "{ '$type': 'ActionPlan', 'thoughts': { 't': true }, 'tasks': { 'a': {}, 'b': { 'postConditions': { 'goal': true }, "
            + NEVER
            + " } } }"
    )]
    public void A_tick_in_which_nothing_starts_to_wait_allocates_nothing(string graph)
    {
        Processor processor = Start(graph, "'loop': 'Forever'");
        (processor.Graph as ActionPlan)?.AddGoal(new Goal("goal", 1), processor);
        // Runs ten frames first, so that whatever is set up once is not counted in the
        // measurement.
        World.Step(10);

        Assert.Equal(0, World.AllocatedOver(50));
    }
}
