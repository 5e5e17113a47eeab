namespace Zorvane.Runtime.Behavior;

/// <summary>A candidate of a board. Its conditions are tested by the board's choice alone.</summary>
public abstract class TNodeUtilityBoard : TNode
{
    [Authored]
    private Score m_Score = new();

    [Authored]
    private ConditionList m_Conditions = new();

    public string ScoreTitle => m_Score.ToString();

    /// <summary>The run record that keeps the node's score, made when it is missing.</summary>
    public abstract IValueWithScore? RequireData(Processor processor);

    public virtual float RecalculateScore(Processor processor, Graph graph)
    {
        float score = m_Score.Evaluate(processor.Args, graph as UtilityBoard);
        RequireData(processor)?.Score = score;
        return score;
    }

    public bool CheckConditions(SelfTargetPair pair) => m_Conditions.Check(pair);

    public override void CopyFrom(TNode source)
    {
        if (source is TNodeUtilityBoard other)
            (m_Score, m_Conditions) = (other.m_Score, other.m_Conditions);
    }

    /// <summary>An interrupted candidate goes back to ready, so that it can be chosen again.</summary>
    protected override void Cancel(Processor processor, Graph graph) => Interrupt(processor, Status.Ready);
}
