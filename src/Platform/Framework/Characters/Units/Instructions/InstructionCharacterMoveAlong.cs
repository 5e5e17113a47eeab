/*
 * Turns a direction into a velocity and gives it to the character's motion as a standing order.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("MoveAlong")]
[Category("Characters/Motion/Move Along")]
[Description("Walks a character in a direction until it is stopped; a direction shorter than 1 is slower")]
[Icon(typeof(IconArrow), ThemeColor.Blue)]
public sealed class InstructionCharacterMoveAlong : ImmediateCharacterInstruction
{
    [Authored]
    private DirectionProperty m_Direction = new(Vectors.Forward);

    [Authored]
    private MoveSpace m_Space = MoveSpace.World;

    [Authored]
    private int m_Priority = MotionUnit.SCRIPT_PRIORITY;

    public override string Title => $"Move {m_Character} along {m_Direction}";

    /// <summary>
    /// At speed 4, (0, 0, 0.5) gives 2 metres a second, while (3, 0, 4) is cut to (0.6, 0, 0.8) and
    /// gives 4. The speed is multiplied in now, so this velocity does not follow later changes to
    /// LinearSpeed.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Motion.MoveAlong(
            m_Direction.Get(pair).ClampLength(1f) * character.Motion.LinearSpeed,
            m_Space,
            m_Priority
        );
}
