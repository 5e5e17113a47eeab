/*
 * Orders a walk and gets a ticket for it, which Finish watches frame by frame until the walk ends,
 * turning the character on arrival. The list either waits for Finish or lets it run on by itself.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("MoveTo")]
[Category("Characters/Motion/Move To")]
[Description("Walks a character to a location, and turns it if the location has a rotation")]
[Icon(typeof(IconRoute), ThemeColor.Blue)]
public sealed class InstructionCharacterMoveTo : CharacterInstruction
{
    [Authored]
    private LocationProperty m_Location = new();

    [Authored]
    private NumberProperty m_StopDistance = new(0);

    [Authored]
    private int m_Priority = MotionUnit.SCRIPT_PRIORITY;

    /// <summary>A list that is cancelled while it waits also ends the walk.</summary>
    [Authored]
    private bool m_Wait = true;

    public override string Title => $"Move {m_Character} to {m_Location}";

    protected override Operation Run(Character character, SelfTargetPair pair)
    {
        Location location = m_Location.Get(pair);
        // Without a position there is no walk, and a rotation in the location is not applied
        // either.
        if (location.PositionFor(character.SceneObject) is not { } destination)
            return Operation.Completed;

        int ticket = character.Motion.MoveTo(destination, m_StopDistance.GetSingle(pair), m_Priority);
        // The instruction serves as the cancellation token just when the list waits; otherwise the
        // walk has none.
        Operation walk = Finish(character, location, ticket, m_Wait ? this : null);
        if (m_Wait)
            return walk;

        walk.Forget(character);
        return Operation.Completed;
    }

    private static async Operation Finish(Character character, Location location, int ticket, ICancellationToken? token)
    {
        MotionUnit motion = character.Motion;
        while (Waits.MayGoOn(token) && motion.IsUnderWay(ticket))
            await TaskQueue.NextFrame();
        // Needed when cancellation ended the loop while the order was still under way.
        motion.Abandon(ticket);
        // The rotation is read on arrival, not at the start, and becomes a direction because
        // TurnTo takes one.
        if (motion.HasArrived(ticket) && location.RotationFor(character.SceneObject) is { } rotation)
            character.Facing.TurnTo(rotation.Rotate(Vectors.Forward));
    }
}
