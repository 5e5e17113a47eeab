/*
 * Keeps the id of the chosen candidate in the root node's run record, separately for each
 * processor. Run picks a winner through ChooseBest, aborts the previous candidate if the winner
 * differs, and returns the winner's own status. Abort reads the same record to find the node it
 * must stop.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Scores its candidates in every tick and runs the best one whose conditions pass.</summary>
[AssetMenu("Zorvane/Behavior/Utility Board", "My Utility Board")]
[Icon(typeof(IconUtilityBoardSolid), ThemeColor.Yellow)]
public sealed class UtilityBoard(TNode[] nodes) : Graph(nodes)
{
    public const int INDEX_ROOT = 0;

    [Authored]
    private NumberProperty m_Minimum = new(0);

    [Authored]
    private NumberProperty m_Maximum = new(1);

    [Authored]
    private OrderedDictionary<string, TNodeUtilityBoard> m_Candidates = [];

    public UtilityBoard()
        : this([new NodeUtilityBoardRoot()]) { }

    public float GetMinimum(SelfTargetPair pair) => m_Minimum.GetSingle(pair);

    public float GetMaximum(SelfTargetPair pair) => m_Maximum.GetSingle(pair);

    public override Status Run(Processor processor)
    {
        if (Nodes.IsEmpty)
            return Status.Success;

        ValueUtilityBoardRoot record = Nodes[INDEX_ROOT].RequireValue<ValueUtilityBoardRoot>(processor);
        if (ChooseBest(processor) is not { } best)
            return Status.Success;

        // A candidate that wins again is not aborted, so it carries on from its earlier ticks.
        if (record.RunningNodeId != best.Id)
            GetFromNodeId(record.RunningNodeId)?.Abort(processor, this);

        // Stored before the candidate runs, so an abort during that run finds the new node.
        record.RunningNodeId = best.Id;
        return best.Run(processor, this);
    }

    public override void Abort(Processor processor)
    {
        // Without a record no candidate was chosen, so there is nothing to stop.
        if (Nodes.IsEmpty || Nodes[INDEX_ROOT].GetValue<ValueUtilityBoardRoot>(processor) is not { } record)
            return;

        GetFromNodeId(record.RunningNodeId)?.Abort(processor, this);
        record.RunningNodeId = StringId.Empty;
    }

    private protected override void AddNodes(GraphWiring wiring)
    {
        wiring.Add(Nodes[INDEX_ROOT]);
        wiring.Add(m_Candidates);
    }

    /// <summary>The earlier node wins a tie. Conditions are tested only where they can change the choice.</summary>
    private TNodeUtilityBoard? ChooseBest(Processor processor)
    {
        (TNodeUtilityBoard? best, float bestScore) = (null, float.MinValue);
        foreach (TNode node in Nodes[(INDEX_ROOT + 1)..])
        {
            if (node is not TNodeUtilityBoard candidate)
                continue;

            // Scored before any test, so even a losing candidate's score is recalculated each
            // tick.
            float score = candidate.RecalculateScore(processor, this);
            // With scores 0.4, 0.7 and 0.7, the third is tested only if the second fails its
            // conditions, which leaves bestScore at 0.4.
            if (score > bestScore && candidate.CheckConditions(processor.Args))
                (best, bestScore) = (candidate, score);
        }
        return best;
    }
}
