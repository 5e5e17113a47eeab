/*
 * Compares ticking 1,000 processors that share one behavior tree with calling Decide on as many
 * plain agents. Both sides go through Repeat with a loop of the same shape, so the ratio of their
 * medians reflects the decisions rather than the way they are called. After the timing, both must
 * have ended on patrol, the last of four choices. The row also demands that the trees' ticks
 * allocate nothing.
 */
using System.Runtime.CompilerServices;
using Zorvane.Runtime.Behavior;

namespace Zorvane.Benchmarks;

/// <summary>The tick of a behavior tree against the same decision written by hand, over plain fields.</summary>
internal static class TreeSuite
{
    private const int AGENTS = 1000;
    private const int TICKS_IN_A_RUN = 100;

    public static IEnumerable<Row> Run()
    {
        using var world = new TestWorld(BenchContent.Provide);
        world.Spawn(
            $$"""{ "repeat": { "count": {{AGENTS}} }, "components": [{ "$type": "Processor", "graph": "tree", "update": "Manual" }] }"""
        );
        Processor[] processors = [.. Scenes.FindAll<Processor>()];
        Agent[] agents = [.. processors.Select(_ => new Agent())];

        (Samples tree, Samples byHand) = Samples.Compare(
            () => Repeat(Tick, processors),
            () => Repeat(Decide, agents),
            runs: 200
        );

        // The checks on all processors and agents would pass on empty arrays, so the number is
        // settled first.
        Assert.Equal(AGENTS, processors.Length);
        Assert.All(processors, AssertPatrolling);
        Assert.All(agents, agent => Assert.Equal(Deed.Patrol, agent.Deed));
        // A run holds 100,000 ticks, which makes this 10: a median of 5 ms is 50 ns a tick.
        double toNanoseconds = 1e6 / (AGENTS * TICKS_IN_A_RUN);
        string detail =
            $"{tree.Median * toNanoseconds:F1} ns a tick, {byHand.Median * toNanoseconds:F1} ns by hand, {tree.BytesText}";
        yield return Row.AtMost("tree-tick", tree.Median / byHand.Median, "times", 12, detail)
            .And("0B", tree.BytesPerRun == 0);
    }

    /// <summary>
    /// The delegate takes the whole array, so it is called once a pass and its cost is spread over
    /// 1,000 agents.
    /// </summary>
    private static void Repeat<T>(Action<T[]> pass, T[] all)
    {
        for (int i = 0; i < TICKS_IN_A_RUN; i++)
            pass(all);
    }

    private static void Tick(Processor[] processors)
    {
        foreach (Processor processor in processors)
            processor.Tick();
    }

    private static void Decide(Agent[] agents)
    {
        foreach (Agent agent in agents)
            agent.Decide();
    }

    /// <summary>
    /// Three failures and then a running task mean that the tree tried and refused each earlier
    /// choice, just as Decide passes three conditions before it comes to Patrol.
    /// </summary>
    private static void AssertPatrolling(Processor processor) =>
        Assert.Equal(
            [Status.Failure, Status.Failure, Status.Failure, Status.Running],
            processor.Graph!.Nodes.ToArray().OfType<NodeBehaviorTreeTask>().Select(task => task.GetStatus(processor))
        );

    private enum Deed
    {
        /// <summary>
        /// The value before any decision, so an agent that was not run would fail the check for
        /// Patrol.
        /// </summary>
        None,
        Flee,
        Fight,
        Search,
        Patrol,
    }

    /// <summary>The parameters and conditions of benchmarks/content/tree.json.</summary>
    private sealed class Agent
    {
        /// <summary>
        /// These starting values refuse the first three branches (100 is not under 20, 30 is not
        /// under 2, no alarm) and meet the fourth, so each call takes the longest way to a deed.
        /// </summary>
        public double Health { get; set; } = 100;
        public double Distance { get; set; } = 30;
        public bool Alarm { get; set; }
        public double Stamina { get; set; } = 1;
        public Deed Deed { get; private set; }

        // A call of its own, as an agent's update would be.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public void Decide()
        {
            if (Health < 20)
                Deed = Deed.Flee;
            else if (Distance < 2)
                Deed = Deed.Fight;
            else if (Alarm)
                Deed = Deed.Search;
            else if (Stamina > 0)
                Deed = Deed.Patrol;
        }
    }
}
