/*
 * Gives the character's motion a standing order to follow an object, and completes without waiting
 * for it to get near.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Follow")]
[Category("Characters/Motion/Follow")]
[Description("Makes a character keep near an object until it is told otherwise")]
[Icon(typeof(IconRunner), ThemeColor.Blue)]
public sealed class InstructionCharacterFollow : ImmediateCharacterInstruction
{
    [Authored]
    private SceneObjectProperty m_Target = SceneObjectProperty.Target();

    [Authored]
    private NumberProperty m_MinimumRadius = new(2);

    [Authored]
    private NumberProperty m_MaximumRadius = new(3);

    [Authored]
    private int m_Priority = MotionUnit.SCRIPT_PRIORITY;

    public override string Title => $"{m_Character} follows {m_Target}";

    /// <summary>
    /// Both radii are resolved once, when the order is given, whereas the object itself is handed
    /// over, so its movement can be followed.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Motion.Follow(
            new FollowOrder(m_Target.Get(pair), m_MinimumRadius.GetSingle(pair), m_MaximumRadius.GetSingle(pair)),
            m_Priority
        );
}
