/*
 * Compares the awareness number held by the perceiver's tracker for the target with an authored
 * comparison, for thresholds that do not fall on a stage boundary.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("CompareAwareness")]
[Title("Compare Awareness")]
[Category("Perception/Compare Awareness")]
[Description("Compares the Awareness value with another value")]
[ParameterHelp("Perception", "The Perception component")]
[ParameterHelp("Target", "The Game Object checked")]
[ParameterHelp("Value", "The comparison to the Awareness value")]
[Keywords("Awareness", "Track", "See", "Alert", "Suspicious", "Aware")]
[Icon(typeof(IconAwareness), ThemeColor.Blue)]
public sealed class ConditionPerceptionAwareness : TConditionPerception
{
    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    [Authored]
    private NumberComparison m_Value = new();

    protected override string Summary => $"{m_Perception}[{m_Target}] Awareness {m_Value}";

    /// <summary>
    /// A target with no tracker gives false and is not taken as awareness 0, so "less than 0.5"
    /// fails for it just as "greater than 0.5" does.
    /// </summary>
    protected override bool Test(Perception perception, SelfTargetPair pair) =>
        perception.GetTracker(m_Target.Get(pair)) is { } tracker && m_Value.Matches(tracker.Awareness, pair);
}
