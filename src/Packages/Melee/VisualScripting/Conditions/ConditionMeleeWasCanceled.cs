/*
 * Tests whether a character's latest attempt to cancel a skill worked, as recorded by its melee
 * stance.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("WasCanceled")]
[Category("Melee/Last Cancel Successful")]
[Description("Returns true if the last attempt to cancel a skill was successful")]
[ParameterHelp("Character", "The Character that might have attempted to cancel its skill")]
[Keywords("Combat", "Melee", "Attack")]
[Icon(typeof(IconMeleeSkill), ThemeColor.Red, typeof(CrossOverlay))]
public sealed class ConditionMeleeWasCanceled : CharacterCondition
{
    protected override string Summary => $"last Cancel on {m_Character} was Successful";

    /// <summary>
    /// The flag is only read here, not cleared, so testing it again does not use up the result.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) =>
        MeleeStance.Of(character).LastCancelSuccessful;
}
