/*
 * Times the planner on a graph in which ten links lead from thought 0 to goal 10, and ten idle
 * tasks lead nowhere. The graph and the processor are built once. PlanAfresh plans over them in
 * each run and leaves its result in the captured plan, which is checked after the timing.
 */
using Zorvane.Runtime.Behavior;

namespace Zorvane.Benchmarks;

/// <summary>Planning a chain of tasks among as many others that could always run and never help.</summary>
internal static class PlanSuite
{
    private const int LINKS = 10;
    private const int DISTRACTIONS = 10;

    public static IEnumerable<Row> Run()
    {
        using var world = new TestWorld();
        // Link 3 needs "3" and gives "4". An idle task needs nothing and gives a name that no link
        // asks for.
        IEnumerable<string> tasks =
        [
            .. Enumerable
                .Range(0, DISTRACTIONS)
                .Select(i => $$""" "idle{{i}}": { "postConditions": { "idle{{i}}": true } }"""),
            .. Enumerable
                .Range(0, LINKS)
                .Select(i =>
                    $$""" "link{{i}}": { "preConditions": { "{{i}}": true }, "postConditions": { "{{i + 1}}": true } }"""
                ),
        ];
        var graph = Content.Parse<ActionPlan>(
            $$"""{ "thoughts": { "0": true }, "tasks": { {{string.Join(',', tasks)}} } }"""
        );
        var processor = world.Spawn<Processor>("""{ "components": ["Processor"] }""");
        Plan? plan = null;

        Samples.WarmUp(PlanAfresh);
        Samples plans = Samples.Of(PlanAfresh, runs: 200);

        Assert.Equal(
            Enumerable.Range(0, LINKS).Select(i => $"link{i}"),
            plan!.Sequence.Select(id => graph.GetFromNodeId(id)!.ShortName)
        );
        yield return Row.AtMost("plan", plans.Mean, "ms", 10, $"{plans}");

        // A new record has a new planner, so nothing is kept from the run before.
        void PlanAfresh()
        {
            var record = new ValueActionPlanRoot(graph);
            // The goal's name has to be what the last link gives: link9 gives "10".
            record.AddGoal(new Goal($"{LINKS}", 1f));
            record.Plan(processor, graph);
            plan = record.CurrentPlan;
        }
    }
}
