/*
 * Asks the character's motion to stop, at a given priority.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("StopMoving")]
[Category("Characters/Motion/Stop Moving")]
[Description("Ends a character's walk, directional move or following")]
[Icon(typeof(IconStop), ThemeColor.Red)]
public sealed class InstructionCharacterStop : ImmediateCharacterInstruction
{
    /// <summary>
    /// Shares its default with the instructions that start movement, so their orders and this stop
    /// carry equal priority.
    /// </summary>
    [Authored]
    private int m_Priority = MotionUnit.SCRIPT_PRIORITY;

    public override string Title => $"Stop {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair) => character.Motion.Stop(m_Priority);
}
