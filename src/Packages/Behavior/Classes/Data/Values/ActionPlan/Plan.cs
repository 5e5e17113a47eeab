namespace Zorvane.Runtime.Behavior;

/// <summary>An order of tasks, with what it costs and what it is worth.</summary>
public sealed class Plan
{
    public const float MIN_COST = 0f;

    /// <summary>The result for a goal that no order of tasks reaches.</summary>
    public static readonly Plan NONE = new();

    private readonly List<StringId> m_Sequence = [];
    private float m_Cost;

    /// <summary>The ids of the tasks, from first to last.</summary>
    public IReadOnlyList<StringId> Sequence => m_Sequence;

    /// <summary>What is believed after the last task.</summary>
    public State? CompleteState { get; set; }

    public float Cost
    {
        get => m_Cost;
        set => m_Cost = value > MIN_COST ? value : MIN_COST;
    }

    public float Weight { get; private set; }

    public bool Exists => m_Sequence.Count > 0;

    /// <summary>Puts a task in front of the others.</summary>
    public void Insert(StringId id) => m_Sequence.Insert(0, id);

    public void Reset()
    {
        m_Sequence.Clear();
        Cost = 0f;
    }

    /// <summary>Sums weight over cost for every goal that holds at the plan's end. A plan that costs nothing weighs nothing.</summary>
    public void GenerateWeight(IReadOnlyList<Goal> goals)
    {
        Weight = 0f;
        if (!Exists || CompleteState is null || m_Cost <= float.Epsilon)
            return;

        for (int i = 0; i < goals.Count; i++)
        {
            if (CompleteState.Get(goals[i].Name.Text))
                Weight += goals[i].Weight / m_Cost;
        }
    }

    public override string ToString() => string.Join('\n', m_Sequence.Select(id => $"- {id}"));
}
