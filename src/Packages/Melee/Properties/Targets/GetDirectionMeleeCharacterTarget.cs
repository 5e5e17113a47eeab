/*
 * Gives the offset from a character towards its primary combat target, scaled by a ratio.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("CharacterTarget")]
[Category("Melee/Character Target")]
[Description("A midpoint Vector3 offset between the chosen character and its combat target")]
[Icon(typeof(IconBullsEye), ThemeColor.Yellow)]
public sealed class GetDirectionMeleeCharacterTarget : CharacterSource<Vector3>
{
    /// <summary>The share of the way to the target, from 0 to 1.</summary>
    [Authored]
    private float m_Ratio = 0.5f;

    public override string EditorText => $"{m_Character} Target";

    public static DirectionProperty Create() => new(new GetDirectionMeleeCharacterTarget());

    protected override Vector3 Read(Character character)
    {
        // With no primary target the character's own position stands in, so the offset comes out
        // as zero.
        Vector3 target = character.Combat.Targets.Primary?.Transform.Position ?? character.Position;
        // From x = 2 to x = 10 at ratio 0.5, Lerp gives 6 and the result is 4.
        return Vectors.Lerp(character.Position, target, m_Ratio) - character.Position;
    }
}
