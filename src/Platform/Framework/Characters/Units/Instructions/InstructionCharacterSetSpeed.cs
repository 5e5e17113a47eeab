/*
 * Sets the character's walking speed, with 0 as its lower bound.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetSpeed")]
[Category("Characters/Motion/Set Speed")]
[Description("Sets how fast a character walks, in metres a second")]
[Icon(typeof(IconRunner), ThemeColor.Yellow)]
public sealed class InstructionCharacterSetSpeed : ImmediateCharacterInstruction
{
    [Authored]
    private NumberProperty m_Speed = new(4);

    public override string Title => $"Speed of {m_Character} = {m_Speed}";

    /// <summary>
    /// A speed of -2 becomes 0; kept negative, it would reverse the velocity that
    /// InstructionCharacterMoveAlong multiplies by it.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Motion.LinearSpeed = MathF.Max(m_Speed.GetSingle(pair), 0f);
}
