/*
 * Opens or closes the character's invincibility depending on the sign of a duration.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetInvincible")]
[Category("Characters/Combat/Set Invincible")]
[Description("Makes a character invincible for some seconds; 0 ends its invincibility")]
[Icon(typeof(IconStar), ThemeColor.Yellow)]
public sealed class InstructionCharacterSetInvincible : ImmediateCharacterInstruction
{
    [Authored]
    private NumberProperty m_Duration = new(1);

    public override string Title => $"{m_Character} invincible for {m_Duration} seconds";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        // Resolves the duration once and names it in the same test: 1.5 opens invincibility for
        // 1.5 seconds, while 0 or -2 closes it.
        if (m_Duration.GetSingle(pair) is > 0f and float duration)
            character.Combat.Invincibility.Open(duration);
        else
            character.Combat.Invincibility.Close();
    }
}
