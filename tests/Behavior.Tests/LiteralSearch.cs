/*
 * Finds the cheapest task sequence to a goal by brute force, as a yardstick for the planner: From
 * starts the recursive Search, which collects complete sequences in m_Endings. That list is not
 * cleared, so each search needs its own instance.
 */
namespace Zorvane.Tests.BehaviorTests;

/// <summary>The planner's definition: every order of distinct tasks, depth first, with nothing skipped.</summary>
internal sealed class LiteralSearch(ActionPlan graph, SelfTargetPair pair, string goal)
{
    private readonly List<(StringId[] Sequence, float Cost)> m_Endings = [];

    public (StringId[] Sequence, float Cost) From(State start)
    {
        Search([], 0f, start, [.. graph.Nodes.ToArray().OfType<TNodeActionPlanTask>()]);
        // The strict comparison keeps the sequence found first when costs tie; no ending gives an
        // empty sequence at cost 0.
        return m_Endings.Count == 0
            ? ([], 0f)
            : m_Endings.Aggregate((best, next) => next.Cost < best.Cost ? next : best);
    }

    private void Search(StringId[] sequence, float cost, State state, TNodeActionPlanTask[] candidates)
    {
        foreach (TNodeActionPlanTask task in candidates.Where(task => task.ResolveBy(state, graph)))
        {
            // Works on a copy, so that sibling tasks start from the same state.
            State next = state.Copy();
            next.Apply(task.GetPostConditions(graph));
            float nextCost = cost + task.GetCost(pair);
            if (next.Get(goal))
                m_Endings.Add(([.. sequence, task.Id], nextCost));
            else
                Search([.. sequence, task.Id], nextCost, next, [.. candidates.Where(other => other != task)]);
        }
    }
}
