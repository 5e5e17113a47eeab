using System.Runtime.CompilerServices;

namespace Zorvane.Runtime.Behavior;

/// <summary>
/// The tick of one tree, made once for each numbering of its nodes from the steps that its nodes make of themselves.
/// Each step is a value of a type shaped like its node's place in the tree, so the compiler sees the whole tree and
/// joins the nodes' own rules into one routine: a tick neither asks each node for its kind nor finds its number.
/// </summary>
internal abstract class TreeWalk
{
    /// <summary>A deeper or larger tree goes on below through its nodes' classes, as it would without a walk.</summary>
    private const int DEEPEST = 12;
    private const int MOST_STEPS = 48;

    public NodeNumbers Numbers { get; private set; } = null!;

    /// <summary>One tick of the tree from its entry, with each node's status stored as it is ticked.</summary>
    public abstract Status Run(Processor processor, Graph graph);

    public static TreeWalk Of(TNode entry, Graph graph, NodeNumbers numbers)
    {
        object root = new Maker(graph, numbers).StepOf(entry);
        TreeWalk walk = (TreeWalk)Activator.CreateInstance(typeof(Walk<>).MakeGenericType(root.GetType()))!;
        walk.Numbers = numbers;
        walk.Fill(root);
        return walk;
    }

    private protected abstract void Fill(object root);

    private sealed class Walk<TRoot> : TreeWalk
        where TRoot : struct, IStep
    {
        private TRoot m_Root;

        // The whole tree's routine: made part of a caller, it would leave the compiler too little room to join its nodes.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public override Status Run(Processor processor, Graph graph) => m_Root.Run(processor, graph);

        private protected override void Fill(object root) => m_Root = (TRoot)root;
    }

    /// <summary>What a node needs to make its step: its tree, its number, and the steps of its children.</summary>
    internal sealed class Maker(Graph graph, NodeNumbers numbers)
    {
        private readonly HashSet<TNode> m_Path = [];
        private int m_Made;

        public Graph Graph { get; } = graph;

        public int NumberOf(TNode node) => numbers.Of(node.Id);

        /// <summary>The step of a node below; a node that the path to it passes already is reached through its class.</summary>
        public object StepOf(TNode node)
        {
            if (
                node is not TNodeBehaviorTree kind
                || m_Path.Count >= DEEPEST
                || m_Made >= MOST_STEPS
                || !m_Path.Add(node)
            )
                return new NodeStep(node);

            m_Made++;
            object step = kind.MakeStep(this);
            m_Path.Remove(node);
            return step;
        }

        /// <summary>The children of a composite as one value, in wire order, passing over wires that lead nowhere.</summary>
        public object StepsOf(TNode?[] children)
        {
            object steps = new NoSteps();
            for (int i = children.Length - 1; i >= 0; i--)
            {
                if (children[i] is not { } child)
                    continue;
                object head = StepOf(child);
                steps = Make(typeof(Steps<,>), [head.GetType(), steps.GetType()], new(First: head, Rest: steps));
            }
            return steps;
        }

        /// <param name="shape">A step's type, with the types that it is made of given in <paramref name="kinds"/>.</param>
        /// <returns>A new step of that type, filled in with <paramref name="parts"/>.</returns>
        public static object Make(Type shape, Type[] kinds, in StepParts parts)
        {
            object step = Activator.CreateInstance(shape.MakeGenericType(kinds))!;
            ((IShapedStep)step).Fill(parts);
            return step;
        }
    }
}
