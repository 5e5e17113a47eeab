/*
 * Reads whether a character's guard is raised, the same flag that ConditionMeleeIsBlocking tests.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("IsBlocking")]
[Category("Melee/Is Blocking")]
[Description("Returns true if the specified Character is blocking Melee attacks")]
[Keywords("Melee", "Defend", "Block")]
[HideLabels]
[Icon(typeof(IconShield), ThemeColor.Green)]
public sealed class GetBoolMeleeIsBlocking : CharacterSource<bool>
{
    public override string EditorText => $"{m_Character} Blocking";

    public static BoolProperty Create() => new(new GetBoolMeleeIsBlocking());

    /// <summary>
    /// A raised guard is enough; no attack has to be arriving.
    /// </summary>
    protected override bool Read(Character character) => character.Combat.Guard.IsRaised;
}
