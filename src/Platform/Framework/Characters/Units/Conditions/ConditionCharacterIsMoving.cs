/*
 * Tests whether the character's speed over the ground is above 0.1.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsMoving")]
[Category("Characters/Properties/Is Moving")]
[Description("Returns true if the character moves over the ground")]
[Icon(typeof(IconRunner), ThemeColor.Green)]
public sealed class ConditionCharacterIsMoving : CharacterCondition
{
    protected override string Summary => $"{m_Character} is Moving";

    /// <summary>
    /// Vertical speed is left out: falling straight down is not moving, while (0.3, 0, 0.4) gives
    /// 0.5 and passes.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) =>
        character.Driver.Velocity.Horizontal().Length() > 0.1f;
}
