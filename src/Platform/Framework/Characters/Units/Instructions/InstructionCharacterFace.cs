/*
 * Works out a direction from a target or a fallback, then snaps or gradually turns the character,
 * and can wait for the turn to end.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Face")]
[Category("Characters/Motion/Face")]
[Description("Turns a character to an object or, when there is none, along a direction")]
[Icon(typeof(IconCompass), ThemeColor.Blue)]
public sealed class InstructionCharacterFace : CharacterInstruction
{
    [Authored]
    private SceneObjectProperty m_Target = new();

    [Authored]
    private DirectionProperty m_Direction = new();

    [Authored]
    private bool m_AtOnce;

    [Authored]
    private bool m_Wait;

    public override string Title => $"Turn {m_Character} to {m_Target}";

    protected override Operation Run(Character character, SelfTargetPair pair)
    {
        // A missing target makes the subtraction null, so m_Direction is read just in that case.
        Vector3 direction = (m_Target.Get(pair)?.Transform.Position - character.Position) ?? m_Direction.Get(pair);
        // A target straight above or below leaves no horizontal direction to look along, so the
        // character keeps its rotation.
        if (Vectors.Approximately(direction.Horizontal(), Vector3.Zero))
            return Operation.Completed;

        if (m_AtOnce)
            character.Driver.SetRotation(Rotations.Look(direction.Horizontal()));
        else
            character.Facing.TurnTo(direction);

        // Disabling the character ends the wait as well.
        return m_Wait
            ? WaitWhile(static character => character.IsActiveAndEnabled && character.Facing.IsTurning, character)
            : Operation.Completed;
    }
}
