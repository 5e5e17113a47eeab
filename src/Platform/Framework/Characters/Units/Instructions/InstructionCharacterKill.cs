/*
 * Sets the character's death flag, which InstructionCharacterRevive clears.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Kill")]
[Category("Characters/Properties/Kill")]
[Description("Marks a character as dead")]
[Icon(typeof(IconHeart), ThemeColor.Red)]
public sealed class InstructionCharacterKill : ImmediateCharacterInstruction
{
    public override string Title => $"Kill {m_Character}";

    /// <summary>
    /// InstructionCharacterTargetNearest passes over characters with this flag set.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) => character.IsDead = true;
}
