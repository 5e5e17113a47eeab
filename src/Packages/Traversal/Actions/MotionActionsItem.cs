namespace Zorvane.Runtime.Traversal;

/// <summary>Something done once on a traversable, such as pulling up or dropping down.</summary>
public sealed class MotionActionsItem() : TMotionItem(DEFAULT_ID)
{
    public const string DEFAULT_ID = "my-action-id";

    [Authored]
    private InstructionList m_Instructions = new();

    /// <summary>Whether the traversal is cancelled before the instructions start.</summary>
    [Authored]
    private bool m_Exits = true;

    public override string Title => $"{Id}: {m_Instructions}";

    public void Run(Traverse? traverse, Character? character)
    {
        if (!traverse.Exists() || !character.Exists())
            return;
        if (m_Exits)
            TraversalStance.Of(character).ForceCancel();
        m_Instructions.Start(traverse.PairWith(character));
    }
}
