namespace Zorvane.Runtime.Traversal;

/// <summary>An order to a character's traversal stance, which decides whether to follow it.</summary>
[Version(0, 1, 1)]
[ParameterHelp("Character", "The character that is traversing")]
public abstract class TInstructionTraversalStance : ImmediateCharacterInstruction
{
    protected abstract void Apply(TraversalStance stance, SelfTargetPair pair);

    protected sealed override void Apply(Character character, SelfTargetPair pair) =>
        Apply(TraversalStance.Of(character), pair);
}
