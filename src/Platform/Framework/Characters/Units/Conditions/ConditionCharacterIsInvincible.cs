/*
 * Reads the same flag that turns a dash into a dodge in Dash.IsDodging, but needs no running dash,
 * so it can be true while the character stands still.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsInvincible")]
[Category("Characters/Properties/Is Invincible")]
[Description("Returns true if nothing can hit the character")]
[Icon(typeof(IconStar), ThemeColor.Green)]
public sealed class ConditionCharacterIsInvincible : CharacterCondition
{
    protected override string Summary => $"{m_Character} is Invincible";

    protected override bool Test(Character character, SelfTargetPair pair) =>
        character.Combat.Invincibility.IsInvincible;
}
