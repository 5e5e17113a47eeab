/*
 * Changes how long a character's melee stance keeps an input buffered.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("SetBufferWindow")]
[Category("Melee/Input/Set Buffer Window")]
[Description("Sets the maximum time for an input to register before it can be executed")]
[ParameterHelp("Character", "The Character reference")]
[ParameterHelp("Buffer Window", "The time of the Buffer Window, in seconds")]
[Keywords("Buffer", "Window")]
[Icon(typeof(IconStopwatch), ThemeColor.Yellow)]
public sealed class InstructionMeleeInputSetBuffer : TInstructionMelee
{
    /// <summary>
    /// Starts at the shared default, so an untouched instruction sets that value.
    /// </summary>
    [Authored, ShortForm]
    private NumberProperty m_BufferWindow = new(Input.BUFFER_WINDOW);

    public override string Title => $"Input {m_Character} Buffer = {m_BufferWindow}";

    /// <summary>
    /// The number is worked out once, when the instruction runs; later changes to its source do not
    /// reach the stance.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        MeleeStance.Of(character).BufferWindow = m_BufferWindow.GetSingle(pair);
}
