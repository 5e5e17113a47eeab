/*
 * Changes the ambient intensity of LuminanceManager by giving TInstructionGlobalLevel the wanted
 * level, a way to read the current one and a way to write a new one.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("SetGlobalLuminance")]
[Title("Change Global Luminance")]
[Category("Perception/See/Change Global Luminance")]
[Description("Changes the global ambient Luminance value")]
[ParameterHelp("Luminance", "The new value for the global ambient Luminance")]
[ParameterHelp("Transition", "A set of options that allow to change the value over time")]
[Keywords("Light", "Bright", "Dark", "Dim", "Night", "Sun")]
[Icon(typeof(IconLuminance), ThemeColor.Yellow)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionAmbientLuminance()
    : TInstructionGlobalLevel<LuminanceManager>("global-ambient-luminance")
{
    [Authored, ShortForm]
    private NumberProperty m_Luminance = new(1);

    public override string Title => $"Global Luminance = {m_Luminance}";

    /// <summary>
    /// Returns the property and not a number, so that it can be evaluated against the pair of the
    /// run.
    /// </summary>
    protected override NumberProperty Level => m_Luminance;

    protected override float Read(LuminanceManager manager) => manager.AmbientIntensity;

    protected override void Write(LuminanceManager manager, float level) => manager.AmbientIntensity = level;
}
