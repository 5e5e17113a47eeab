/*
 * A state that a character enters and leaves on a traversable, with instructions for each side.
 * TraversalStance remembers the current state's id and reaches OnEnter and OnExit through the
 * traversable and its MotionActions. It leaves the old state before entering a new one, so the new
 * state's movement setting is the one that stays.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>Something kept up on a traversable until it is left, such as peeking or aiming.</summary>
public sealed class MotionStateItem() : TMotionItem(DEFAULT_ID)
{
    public const string DEFAULT_ID = "my-state-id";

    [Authored]
    private bool m_AllowMovement = true;

    [Authored]
    private InstructionList m_InstructionsOnEnter = new();

    [Authored]
    private InstructionList m_InstructionsOnExit = new();

    public override string Title => $"{Id}: {m_InstructionsOnEnter}";

    public void OnEnter(Traverse? traverse, Character? character) =>
        Switch(traverse, character, m_AllowMovement, m_InstructionsOnEnter);

    public void OnExit(Traverse? traverse, Character? character) =>
        Switch(traverse, character, allowMovement: true, m_InstructionsOnExit);

    private static void Switch(
        Traverse? traverse,
        Character? character,
        bool allowMovement,
        InstructionList instructions
    )
    {
        if (!traverse.Exists() || !character.Exists())
            return;
        // Set before the instructions start, so that they already run under the new movement rule.
        TraversalStance.Of(character).AllowMovement = allowMovement;
        instructions.Start(traverse.PairWith(character));
    }
}
