/*
 * Looks up the perceiver's tracker for the target and tests the tracker's stage against an
 * authored mask, leaving the awareness number itself out of the decision.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("InAwarenessStage")]
[Title("In Awareness Stage")]
[Category("Perception/In Awareness Stage")]
[Description("Returns true if the awareness of a target is in any of the specified stages")]
[ParameterHelp("Perception", "The Perception component")]
[ParameterHelp("Target", "The Game Object checked")]
[ParameterHelp("Stage", "The stage(s) to check")]
[Keywords("Awareness", "Track", "See", "Alert", "Suspicious", "Aware")]
[Icon(typeof(IconAwareness), ThemeColor.Blue, typeof(DotOverlay))]
public sealed class ConditionPerceptionAwareStage : TConditionPerception
{
    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    /// <summary>
    /// A mask rather than a single stage, so one condition can accept several.
    /// </summary>
    [Authored]
    private AwareMask m_Stage = AwareMask.Alert;

    protected override string Summary => $"{m_Perception}[{m_Target}] is {m_Stage}";

    /// <summary>
    /// With no tracker for the target the result is false whatever the mask holds; it is not
    /// treated as being in the lowest stage.
    /// </summary>
    protected override bool Test(Perception perception, SelfTargetPair pair) =>
        perception.GetTracker(m_Target.Get(pair)) is { } tracker && m_Stage.Contains(tracker.Stage);
}
