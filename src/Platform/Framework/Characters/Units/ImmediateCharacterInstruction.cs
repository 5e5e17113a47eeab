namespace Zorvane.Runtime.VisualScripting;

/// <summary>An instruction for a character that does all its work inside the call.</summary>
public abstract class ImmediateCharacterInstruction : CharacterInstruction
{
    protected abstract void Apply(Character character, SelfTargetPair pair);

    protected sealed override Operation Run(Character character, SelfTargetPair pair)
    {
        Apply(character, pair);
        return Operation.Completed;
    }
}
