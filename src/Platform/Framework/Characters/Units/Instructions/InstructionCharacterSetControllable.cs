/*
 * Writes a resolved boolean to the character's input, where it stays after the instruction
 * completes.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetControllable")]
[Category("Characters/Properties/Set Controllable")]
[Description("Chooses whether the player's stick moves a character")]
[Icon(typeof(IconJoystick), ThemeColor.Yellow)]
public sealed class InstructionCharacterSetControllable : ImmediateCharacterInstruction
{
    [Authored]
    private BoolProperty m_IsControllable = new(true);

    public override string Title => $"{m_Character} controllable = {m_IsControllable}";

    /// <summary>
    /// The value is read once per run; to follow a changing source, the instruction must run again.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Input.IsControllable = m_IsControllable.Get(pair);
}
