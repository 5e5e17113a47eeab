/*
 * Tests the player flag of the character that the base class resolves.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsPlayer")]
[Category("Characters/Properties/Is Player")]
[Description("Returns true if the object is the player's character")]
[Icon(typeof(IconCrown), ThemeColor.Green)]
public sealed class ConditionCharacterIsPlayer : CharacterCondition
{
    protected override string Summary => $"{m_Character} is Player";

    /// <summary>
    /// The flag is read afresh at each test, so a change of player shows at the next one.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) => character.IsPlayer;
}
