namespace Zorvane.Runtime.Behavior;

/// <summary>One processor's goals and current plan for one action plan. Goals outlive a restart.</summary>
public sealed class ValueActionPlanRoot(Graph graph) : IValue
{
    private readonly GoalTable m_Goals = new();
    private readonly Planner m_Planner = new(graph);
    private readonly State m_Start = new();

    /// <summary>A processor without a reachable goal plans in every tick, so two plans take turns and none is made.</summary>
    private Plan m_Candidate = new();

    public Plan CurrentPlan { get; private set; } = new();

    public IReadOnlyList<Goal> Goals => m_Goals.InOrder;

    public void AddGoal(Goal goal) => m_Goals.Add(goal);

    public void RemoveGoal(Goal goal) => m_Goals.Remove(goal.Name);

    public void Restart() => CurrentPlan.Reset();

    /// <summary>Finds the cheapest plan for each goal, and keeps the heaviest; of equals, that of the later goal.</summary>
    public void Plan(Processor processor, Graph graph)
    {
        CurrentPlan.Reset();
        (graph as ActionPlan)?.Thoughts.Meditate(processor, m_Start);
        for (int i = 0; i < Goals.Count; i++)
        {
            Plan found = m_Planner.Find(Goals[i], m_Start, processor.Args, m_Candidate);
            if (!found.Exists)
                continue;

            found.GenerateWeight(Goals);
            if (!CurrentPlan.Exists || !(CurrentPlan.Weight > found.Weight))
                (CurrentPlan, m_Candidate) = (found, CurrentPlan);
        }
    }
}
