/*
 * Bundles the timing, speed and weight of a lasting state and plays it on a layer, where
 * InstructionCharacterStopState can later end it by the same layer number.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("EnterState")]
[Category("Characters/Animation/Enter State")]
[Description("Starts a lasting animation state on one of a character's layers")]
[Icon(typeof(IconFigure), ThemeColor.Green)]
public sealed class InstructionCharacterEnterState : ImmediateCharacterInstruction
{
    [Authored]
    private StateChoice m_State = new();

    [Authored]
    private int m_Layer = 1;

    [Authored]
    private AnimationBlend m_Blend = AnimationBlend.Blend;

    [Authored]
    private NumberProperty m_Speed = new(1);

    [Authored]
    private NumberProperty m_Weight = new(1);

    [Authored]
    private float m_Delay;

    [Authored]
    private float m_Transition = 0.2f;

    public override string Title => $"Enter state on layer {m_Layer} of {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        // The one transition time fills the first two settings. Speed and weight are resolved here
        // to plain numbers, so later changes to their sources do not reach these settings.
        var settings = new StateSettings(
            m_Transition,
            m_Transition,
            m_Delay,
            m_Speed.GetSingle(pair),
            m_Weight.GetSingle(pair)
        );
        character.Animation.States.Play(m_Layer, m_State, m_Blend, settings);
    }
}
