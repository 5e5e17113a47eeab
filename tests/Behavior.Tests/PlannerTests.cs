/*
 * Compares the planner with LiteralSearch on random problems, then gives it chains too long for
 * brute force. Problems are built as JSON text and parsed into an ActionPlan, and PlanFor runs the
 * real planner for a single goal. Both searches must see the same random numbers, so SeededRandom
 * is seeded anew before each of them.
 */
namespace Zorvane.Tests.BehaviorTests;

public sealed class PlannerTests : GraphWorld
{
    /// <summary>The costs are few, so ties abound; they round differently in different orders, and one swallows the rest.</summary>
    [Theory]
    [InlineData("1", "2", "3")]
    [InlineData("0", "0.1", "0.2", "0.3", "0.7", "16777216")]
    [InlineData("-1", "-0.1", "0", "0.3", "1")]
    [InlineData("1", "2", "'$Random:3'")]
    public void The_planner_finds_the_very_plan_that_trying_every_order_finds(params string[] costs)
    {
        Processor processor = Start("null");
        // A fixed seed gives the same problems in every run, so a failing one can be repeated.
        Random dice = new(costs.Length);
        int longPlans = 0;
        for (ulong problem = 0; problem < 1500; problem++)
        {
            // The query is lazy and rolls dice while it is enumerated, so it must be enumerated
            // once only, as the Join below does; a second pass would describe other tasks.
            IEnumerable<string> tasks = Enumerable
                .Range(0, dice.Next(2, 8))
                .Select(i =>
                    $"'{i}': {{ 'cost': {costs[dice.Next(costs.Length)]}, 'preConditions': {Beliefs(dice.Next(3))}, 'postConditions': {Beliefs(2)} }}"
                );
            ActionPlan graph = Parse<ActionPlan>(
                $"{{ 'thoughts': {Beliefs(1)}, 'tasks': {{ {string.Join(',', tasks)} }} }}"
            );

            SeededRandom.Seed(problem);
            (StringId[] sequence, float cost) = new LiteralSearch(graph, processor.Args, "0").From(
                graph.Thoughts.Meditate(processor)
            );
            // Rewinds the random numbers to where LiteralSearch began; without this a '$Random:3'
            // cost could differ between the two.
            SeededRandom.Seed(problem);
            Plan plan = PlanFor(graph, processor, "0");

            Assert.Equal(sequence, plan.Sequence);
            // The planner reports no cost below zero: a sequence that sums to -1.1 must show as 0.
            Assert.Equal(MathF.Max(cost, 0f), plan.Cost);
            longPlans += sequence.Length > 1 ? 1 : 0;
        }

        // Guards the test itself: at least 100 of the 1500 problems must need more than one task,
        // or the comparison would prove little.
        Assert.InRange(longPlans, 100, 1500);

        // Draws names from 0 to 4 and drops repeats, so count is an upper limit; a value is true
        // three times in four.
        string Beliefs(int count) =>
            $"{{ {string.Join(',', Enumerable.Range(0, count).Select(_ => dice.Next(5)).Distinct().Select(name => $"'{name}': {(dice.Next(4) > 0 ? "true" : "false")}"))} }}";
    }

    /// <summary>Trying every order would take years for the first, and the second needs more bits than one word holds.</summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(150, 2)]
    public void A_chain_is_found_among_tasks_that_are_beside_the_point(int links, int distractions)
    {
        // The idle tasks need nothing and give a belief that no other task asks for. Link i needs
        // belief i and gives i + 1, so from '0' the goal '10' is reached by link0 to link9 in that
        // order alone.
        IEnumerable<string> tasks = Enumerable
            .Range(0, distractions)
            .Select(i => $"'idle{i}': {{ 'postConditions': {{ 'idle{i}': true }} }}")
            .Concat(
                Enumerable
                    .Range(0, links)
                    .Select(i =>
                        $"'link{i}': {{ 'preConditions': {{ '{i}': true }}, 'postConditions': {{ '{i + 1}': true }} }}"
                    )
            );
        ActionPlan graph = Parse<ActionPlan>(
            $"{{ 'thoughts': {{ '0': true }}, 'tasks': {{ {string.Join(',', tasks)} }} }}"
        );

        Plan plan = PlanFor(graph, Start("null"), $"{links}");

        Assert.Equal(
            Enumerable.Range(0, links).Select(i => $"link{i}"),
            plan.Sequence.Select(id => graph.GetFromNodeId(id)!.ShortName)
        );
        // The goal's weight of 1 shrinks with the length of the chain: 10 links leave 0.1.
        Assert.Equal(1f / links, plan.Weight);
    }

    private static Plan PlanFor(ActionPlan graph, Processor processor, string goal)
    {
        // A fresh record holds the goal given here and nothing from an earlier problem.
        ValueActionPlanRoot record = new(graph);
        record.AddGoal(new Goal(goal, 1f));
        record.Plan(processor, graph);
        return record.CurrentPlan;
    }
}
