/*
 * Ends whatever state plays on a layer, after a delay and with a fade.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("StopState")]
[Category("Characters/Animation/Stop State")]
[Description("Fades out the animation state on one of a character's layers")]
[Icon(typeof(IconFigure), ThemeColor.Red)]
public sealed class InstructionCharacterStopState : ImmediateCharacterInstruction
{
    /// <summary>
    /// Must match the layer the state was entered on; both instructions default to 1. The state
    /// itself is not named here.
    /// </summary>
    [Authored]
    private int m_Layer = 1;

    [Authored]
    private float m_Delay;

    [Authored]
    private float m_Transition = 0.2f;

    public override string Title => $"Stop state on layer {m_Layer} of {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Animation.States.Stop(m_Layer, m_Delay, m_Transition);
}
