/*
 * Asks the driver alone, without the coyote time that Jump.CanJump allows after an edge, so this
 * can be false while a jump still works.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsGrounded")]
[Category("Characters/Properties/Is Grounded")]
[Description("Returns true if the character stands on something")]
[Icon(typeof(IconFigure), ThemeColor.Green)]
public sealed class ConditionCharacterIsGrounded : CharacterCondition
{
    protected override string Summary => $"{m_Character} is Grounded";

    protected override bool Test(Character character, SelfTargetPair pair) => character.Driver.IsGrounded;
}
