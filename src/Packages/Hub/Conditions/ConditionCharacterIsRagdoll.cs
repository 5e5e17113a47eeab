/*
 * Reports a character's ragdoll flag as it stands when tested.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsRagdoll")]
[Title("Is Ragdoll")]
[Category("Characters/Properties/Is Ragdoll")]
[Description("Returns true if the character is in ragdoll state")]
[Keywords("Characters", "Dead", "Kill", "Ragdoll", "Die")]
[Icon(typeof(IconBone), ThemeColor.Yellow)]
public sealed class ConditionCharacterIsRagdoll : CharacterCondition
{
    protected override string Summary => $"is Ragdoll {m_Character}";

    /// <summary>
    /// The flag alone decides; death is not looked at, though the search keywords name it.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) => character.IsRagdoll;
}
