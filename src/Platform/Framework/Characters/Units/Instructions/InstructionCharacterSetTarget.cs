/*
 * Assigns a resolved object as the character's primary combat target.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetTarget")]
[Category("Characters/Combat/Set Combat Target")]
[Description("Sets a character's primary combat target; none clears it")]
[Icon(typeof(IconBullsEye), ThemeColor.Red)]
public sealed class InstructionCharacterSetTarget : ImmediateCharacterInstruction
{
    [Authored]
    private SceneObjectProperty m_Target = new();

    public override string Title => $"Target of {m_Character} = {m_Target}";

    /// <summary>
    /// Null is passed on deliberately, as it clears the target, so do not guard against it here.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Combat.Targets.Primary = m_Target.Get(pair);
}
