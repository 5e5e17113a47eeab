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

    public override Status Run(Processor processor) => Nodes.IsEmpty ? Status.Success : Nodes[0].Run(processor, this);

    public override void Abort(Processor processor)
    {
        if (!Nodes.IsEmpty)
            Nodes[0].Abort(processor, this);
    }

    private protected override void AddNodes(GraphWiring wiring)
    {
        wiring.Add(Nodes[0], "entry");
        wiring.Connect(Nodes[0], m_Root);
        wiring.Add(m_Branches);
    }
}
