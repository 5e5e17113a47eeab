/*
 * Passes on the flag that Dash.Update clears once the duration is over or the character cannot
 * act, so the fade and the cooldown do not count as dashing.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsDashing")]
[Category("Characters/Properties/Is Dashing")]
[Description("Returns true if the character is in a dash")]
[Icon(typeof(IconDash), ThemeColor.Green)]
public sealed class ConditionCharacterIsDashing : CharacterCondition
{
    protected override string Summary => $"{m_Character} is Dashing";

    protected override bool Test(Character character, SelfTargetPair pair) => character.Dash.IsDashing;
}
