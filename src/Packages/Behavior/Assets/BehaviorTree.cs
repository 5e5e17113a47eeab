namespace Zorvane.Runtime.Behavior;

/// <summary>Ticks a tree of composites, decorators and tasks from its entry, whose result is the tree's.</summary>
[AssetMenu("Zorvane/Behavior/Behavior Tree", "My Behavior Tree")]
[Icon(typeof(IconBehaviorTreeSolid), ThemeColor.Blue)]
public sealed class BehaviorTree(TNode[] nodes) : Graph(nodes)
{
    /// <summary>The entry's one child.</summary>
    [Authored]
    private Wire<TNodeBehaviorTree>[] m_Root = [];

    /// <summary>Nodes that the tree names instead of holding them in place.</summary>
    [Authored]
    private OrderedDictionary<string, TNodeBehaviorTree> m_Branches = [];

    public BehaviorTree()
        : this([new NodeBehaviorTreeEntry()]) { }

    /// <summary>The walk made for each numbering that has met the tree; nearly always one.</summary>
    private TreeWalk[] m_Walks = [];

    public override Status Run(Processor processor) =>
        Nodes.IsEmpty ? Status.Success : WalkFor(processor.RuntimeData.Numbers).Run(processor, this);

    public override void Abort(Processor processor)
    {
        if (!Nodes.IsEmpty)
            Nodes[0].Abort(processor, this);
    }

    private TreeWalk WalkFor(NodeNumbers numbers) =>
        m_Walks is [{ } first, ..] && first.Numbers == numbers ? first : FindWalk(numbers);

    private TreeWalk FindWalk(NodeNumbers numbers)
    {
        foreach (TreeWalk walk in m_Walks)
        {
            if (walk.Numbers == numbers)
                return walk;
        }
        TreeWalk made = TreeWalk.Of(Nodes[0], this, numbers);
        m_Walks = [.. m_Walks, made];
        return made;
    }

    private protected override void AddNodes(GraphWiring wiring)
    {
        wiring.Add(Nodes[0], "entry");
        wiring.Connect(Nodes[0], m_Root);
        wiring.Add(m_Branches);
    }
}
