namespace Zorvane.Runtime.Behavior;

/// <summary>
/// Finds the cheapest order of distinct tasks after which a goal holds; of equals, the first in a depth-first search
/// in node order. Trying every order takes about e·n! steps, so it skips those that cannot change that result. A
/// best-first search, or merging steps by their beliefs alone, would be faster still but would pick other plans.
/// </summary>
internal sealed class Planner
{
    /// <summary>The bit of a goal that no task mentions, and which therefore stays as it starts.</summary>
    private const int UNMENTIONED_BIT = 0;

    private readonly PlannedTask[] m_Tasks;
    private readonly Dictionary<string, int> m_BeliefBits = [];
    private readonly Step m_Start;
    private readonly ExpandedSteps m_Expanded;

    /// <summary>A cost that may differ from one read to the next is read at every step, and then no step is skipped.</summary>
    private readonly bool m_HasStableCosts;

    /// <summary>The best ending so far, from its last task to its first.</summary>
    private readonly List<PlannedTask> m_Best = [];

    private float m_BestCost;
    private bool m_CostsOnlyRise;
    private int m_GoalBit;

    public Planner(Graph graph)
    {
        TNodeActionPlanTask[] nodes = [.. graph.Nodes.ToArray().OfType<TNodeActionPlanTask>()];
        foreach (TNodeActionPlan carrier in graph.Nodes.ToArray().OfType<TNodeActionPlan>())
        {
            foreach (Belief belief in carrier.Beliefs?.List ?? [])
                m_BeliefBits.TryAdd(belief.Name.Text, UNMENTIONED_BIT + 1 + m_BeliefBits.Count);
        }

        int firstTaskBit = UNMENTIONED_BIT + 1 + m_BeliefBits.Count;
        int words = Bits.WordsFor(firstTaskBit + nodes.Length);
        m_Tasks = [.. nodes.Select((node, i) => new PlannedTask(node, graph, firstTaskBit + i, m_BeliefBits, words))];
        m_HasStableCosts = nodes.All(node => node.HasStableCost);
        (m_Start, m_Expanded) = (new Step(null, words), new ExpandedSteps(words));
    }

    /// <summary>The goal is tested only after a task, so even one that holds at the start needs a plan.</summary>
    /// <returns><paramref name="reused"/> filled with the plan, or <see cref="Plan.NONE"/>.</returns>
    public Plan Find(Goal goal, State start, SelfTargetPair pair, Plan reused)
    {
        m_GoalBit = m_BeliefBits.GetValueOrDefault(goal.Name.Text, UNMENTIONED_BIT);
        bool holdsAtStart = start.Get(goal.Name.Text);
        if (!holdsAtStart && !CanReachGoal())
            return Plan.NONE;

        m_Start.ResolveState.Put(UNMENTIONED_BIT, holdsAtStart);
        foreach ((string name, int bit) in m_BeliefBits)
            m_Start.ResolveState.Put(bit, start.Get(name));

        m_CostsOnlyRise = m_HasStableCosts && ReadCosts(pair);
        m_Best.Clear();
        m_Expanded.Clear();
        Search(m_Start, pair);
        return m_Best.Count == 0 ? Plan.NONE : WriteBest(start, reused);
    }

    private bool CanReachGoal()
    {
        foreach (PlannedTask task in m_Tasks)
        {
            if (task.MakesTrue(m_GoalBit))
                return true;
        }
        return false;
    }

    /// <returns>Whether none is negative.</returns>
    private bool ReadCosts(SelfTargetPair pair)
    {
        bool noneIsNegative = true;
        foreach (PlannedTask task in m_Tasks)
        {
            task.Cost = task.Node.GetCost(pair);
            noneIsNegative &= task.Cost >= 0f;
        }
        return noneIsNegative;
    }

    private void Search(Step step, SelfTargetPair pair)
    {
        Step child = step.Child;
        foreach (PlannedTask task in m_Tasks)
        {
            if (!task.TryTake(step.ResolveState, child.ResolveState))
                continue;

            child.Task = task;
            child.Cost = step.Cost + (m_HasStableCosts ? task.Cost : task.Node.GetCost(pair));
            if (child.ResolveState.Has(m_GoalBit))
                RecordEnding(child);
            else if (MayLeadToBetter(child))
                Search(child, pair);
        }
    }

    private bool MayLeadToBetter(Step step)
    {
        if (m_CostsOnlyRise && m_Best.Count > 0 && step.Cost >= m_BestCost)
            return false;

        return !m_HasStableCosts || m_Expanded.TryAdd(step);
    }

    private void RecordEnding(Step ending)
    {
        if (m_Best.Count > 0 && !(ending.Cost < m_BestCost))
            return;

        m_BestCost = ending.Cost;
        m_Best.Clear();
        for (Step? step = ending; step?.Task is { } task; step = step.Parent)
            m_Best.Add(task);
    }

    private Plan WriteBest(State start, Plan plan)
    {
        plan.Reset();
        plan.Cost = m_BestCost;
        foreach (PlannedTask task in m_Best)
            plan.Insert(task.Node.Id);

        plan.CompleteState = start.Copy(plan.CompleteState);
        for (int i = m_Best.Count - 1; i >= 0; i--)
            plan.CompleteState.Apply(m_Best[i].PostConditions);
        return plan;
    }
}
