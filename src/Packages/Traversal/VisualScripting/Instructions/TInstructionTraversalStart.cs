/*
 * Holds the steps shared by instructions that start a traversal: Wait resolves the character, lets
 * ChooseObject name an object, gathers the TTraverse components there and passes the first that
 * qualifies to Start. When any of these is missing it returns a completed operation, so a list is
 * not held up.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>Starts the first traversable on or below an object that is enabled and whose motion the character may use.</summary>
[Version(0, 1, 1)]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[ParameterHelp("Character", "The character that traverses")]
[ParameterHelp("Wait Until Finish", "Whether the list waits until the traversal has ended")]
public abstract class TInstructionTraversalStart<TTraverse> : WaitingInstruction
    where TTraverse : Traverse
{
    [Authored]
    protected SceneObjectProperty m_Character = GetPlayer.Create();

    [Authored]
    private bool m_WaitUntilFinish = true;

    protected string Waiting => m_WaitUntilFinish ? " and wait" : "";

    protected abstract SceneObject? ChooseObject(Character character, SelfTargetPair pair);

    protected abstract Operation Start(TTraverse traverse, Character character);

    protected sealed override Operation Wait(SelfTargetPair pair)
    {
        // ChooseObject runs only once a character is found, so subclasses can count on having one.
        if (m_Character.Get<Character>(pair) is not { } character || ChooseObject(character, pair) is not { } chosen)
            return Operation.Completed;

        List<TTraverse> candidates = [];
        chosen.GetAllInChildren(candidates);
        // A traverse without a Motion yields null here, which is not equal to true, so it is
        // passed over.
        if (
            candidates.Find(each => each.IsActiveAndEnabled && each.Motion?.CanUse(each.PairWith(character)) == true)
            is not { } traverse
        )
            return Operation.Completed;

        Operation traversal = Start(traverse, character);
        if (m_WaitUntilFinish)
            return traversal;
        // Without waiting, the caller gets a completed operation whatever state the traversal is
        // in.
        traversal.Forget(traverse);
        return Operation.Completed;
    }
}
