/*
 * Clears the character's death flag, which InstructionCharacterKill sets.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Revive")]
[Category("Characters/Properties/Revive")]
[Description("Brings a dead character back to life")]
[Icon(typeof(IconHeart), ThemeColor.Green)]
public sealed class InstructionCharacterRevive : ImmediateCharacterInstruction
{
    public override string Title => $"Revive {m_Character}";

    /// <summary>
    /// Assigns the flag without first checking whether the character is dead.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) => character.IsDead = false;
}
