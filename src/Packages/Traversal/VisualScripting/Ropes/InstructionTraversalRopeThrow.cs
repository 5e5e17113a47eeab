/*
 * Starts a rope throw from authored properties, all resolved against the same pair when the
 * instruction runs. Apply hands the character, the two end transforms and four durations to
 * Rope.Throw, and awaits nothing from it. With the default durations the phases add up to 0 + 0.25
 * + 2 + 1 = 3.25 seconds.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("ThrowRope")]
[Title("Throw Rope")]
[Category("Traversal/Rope/Throw Rope")]
[Description("Starts the rope throw animation on a Character")]
[Keywords("Grapple", "Hook")]
[Version(0, 1, 1)]
[ParameterHelp("Character", "The thrower, on whose clock the rope runs")]
[ParameterHelp("Rope", "The object with the Rope component")]
[ParameterHelp("Rope Source", "Where the rope starts")]
[ParameterHelp("Rope Target", "Where the rope goes")]
[ParameterHelp("Duration Anticipation", "Seconds before the rope leaves the hand")]
[ParameterHelp("Duration Throw", "Seconds of flight")]
[ParameterHelp("Duration Tension", "Seconds for which the rope stays taut")]
[ParameterHelp("Duration Reel", "Seconds of reeling in")]
[Icon(typeof(IconTraverseRope), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class InstructionTraversalRopeThrow : ImmediateInstruction
{
    [Authored]
    private SceneObjectProperty m_Character = GetPlayer.Create();

    [Authored]
    private SceneObjectProperty m_Rope = GetPlayer.Create();

    [Authored]
    private SceneObjectProperty m_RopeSource = GetBone.Create(Bone.LeftHand);

    [Authored]
    private SceneObjectProperty m_RopeTarget = new();

    [Authored]
    private NumberProperty m_DurationAnticipation = new(0);

    [Authored]
    private NumberProperty m_DurationThrow = new(0.25);

    [Authored]
    private NumberProperty m_DurationTension = new(2);

    [Authored]
    private NumberProperty m_DurationReel = new(1);

    public override string Title => $"Throw Rope on {m_Rope}";

    /// <summary>
    /// When no Rope is found, the conditional call skips its whole argument list, so the other
    /// properties are not resolved either. A missing character, source or target does not stop the
    /// call but reaches Throw as null. The four durations are passed by position and come from the
    /// same kind of call, so swapping two would still compile.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) =>
        m_Rope
            .Get<Rope>(pair)
            ?.Throw(
                m_Character.Get<Character>(pair),
                m_RopeSource.Get(pair)?.Transform,
                m_RopeTarget.Get(pair)?.Transform,
                m_DurationAnticipation.GetSingle(pair),
                m_DurationThrow.GetSingle(pair),
                m_DurationTension.GetSingle(pair),
                m_DurationReel.GetSingle(pair)
            );
}
