/*
 * Chooses between a requested jump and a forced one by whether a force is set.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Jump")]
[Category("Characters/Motion/Jump")]
[Description("Makes a character jump if it has footing; given a force, it is thrown upwards in any case")]
[Icon(typeof(IconJump), ThemeColor.Blue)]
public sealed class InstructionCharacterJump : ImmediateCharacterInstruction
{
    [Authored]
    private Optional<float> m_Force;

    public override string Title => $"Jump {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        // The switch decides, not the value: a force that is on but 0 still goes to Force.
        if (m_Force.IsOn)
            character.Jump.Force(m_Force.Value);
        else
            character.Jump.Request();
    }
}
