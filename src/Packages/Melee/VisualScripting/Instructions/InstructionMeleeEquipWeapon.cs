/*
 * Equips a melee weapon on a character, optionally with a model instance already in the scene.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("EquipMelee")]
[Category("Melee/Equip/Equip Melee Weapon")]
[Description("Equips a Melee Weapon on the targeted Character if possible")]
[ParameterHelp("Character", "The Character reference equipping the weapon")]
[ParameterHelp("Weapon", "The weapon reference to equip")]
[ParameterHelp("Model", "The optional 3D model instance")]
[Icon(typeof(IconMeleeSword), ThemeColor.Blue, typeof(PlusOverlay))]
public sealed class InstructionMeleeEquipWeapon : TInstructionMeleeWeapon
{
    [Authored]
    private SceneObjectProperty m_Model = new();

    public override string Title => $"Equip {m_Weapon} on {m_Character}";

    /// <summary>
    /// Returns the task from Equip so the caller can wait for it. The model is looked up with the
    /// same pair that Equip receives.
    /// </summary>
    protected override Task Run(Character character, MeleeWeapon weapon, SelfTargetPair pair) =>
        character.Combat.Equip(weapon, m_Model.Get(pair), pair);
}
