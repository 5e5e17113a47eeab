/*
 * Reads the combined busy state of the character that the base class finds; when it finds none,
 * the answer is false and this test does not run.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsBusy")]
[Category("Characters/Properties/Is Busy")]
[Description("Returns true if any of the character's limbs is busy")]
[Icon(typeof(IconHourglass), ThemeColor.Green)]
public sealed class ConditionCharacterIsBusy : CharacterCondition
{
    protected override string Summary => $"{m_Character} is Busy";

    protected override bool Test(Character character, SelfTargetPair pair) => character.Busy.IsAnyBusy;
}
