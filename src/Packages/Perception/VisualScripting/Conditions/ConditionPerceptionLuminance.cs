/*
 * Measures the luminance at the target's transform through LuminanceManager and compares it with
 * an authored value, with no perceiver involved.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("CompareLuminance")]
[Title("Compare Luminance At")]
[Category("Perception/See/Compare Luminance At")]
[Description("Compares the Luminance value with another value")]
[ParameterHelp("Target", "The object reference that checks its Luminance")]
[ParameterHelp("Value", "The comparison to the Luminance value")]
[Keywords("Light", "Dim", "Lit", "Expose", "Sun")]
[Icon(typeof(IconLuminance), ThemeColor.Yellow)]
public sealed class ConditionPerceptionLuminance : Condition
{
    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    [Authored, ShortForm]
    private NumberComparison m_Value = new();

    protected override string Summary => $"{m_Target} Luminance {m_Value}";

    /// <summary>
    /// The order matters: target and manager must both exist before the light is measured. If
    /// either is null the result is false, even for a comparison that darkness would satisfy.
    /// </summary>
    protected override bool Test(SelfTargetPair pair) =>
        m_Target.Get(pair) is { } target
        && LuminanceManager.Instance is { } manager
        && m_Value.Matches(manager.LuminanceAt(target.Transform), pair);
}
