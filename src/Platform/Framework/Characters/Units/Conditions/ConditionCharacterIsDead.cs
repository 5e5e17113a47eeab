/*
 * Asks the character afresh at each test; a missing character also gives false, so a false result
 * does not prove that somebody is alive.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsDead")]
[Category("Characters/Properties/Is Dead")]
[Description("Returns true if the character is dead")]
[Icon(typeof(IconHeart), ThemeColor.Green)]
public sealed class ConditionCharacterIsDead : CharacterCondition
{
    protected override string Summary => $"{m_Character} is Dead";

    protected override bool Test(Character character, SelfTargetPair pair) => character.IsDead;
}
