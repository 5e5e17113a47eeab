/*
 * Compares the intensity that the perceiver's SensorHear reports for one tag with an authored
 * comparison, so it asks about the sensor's present state and builds no trial stimulus.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("HearsNoise")]
[Title("Hears Noise Tag")]
[Category("Perception/Hear/Hears Noise Tag")]
[Description("Checks whether the Perception component is hearing a Noise Tag")]
[ParameterHelp("Perception", "The Perception component")]
[ParameterHelp("Noise Tag", "The Noise Tag to check")]
[ParameterHelp("Value", "The comparison to the noise value")]
[Keywords("Sound", "Noise", "Tag", "Bell", "Intensity")]
[Icon(typeof(IconNoise), ThemeColor.Yellow)]
public sealed class ConditionHearsNoiseTag : TConditionPerception
{
    [Authored]
    private TextProperty m_NoiseTag = StimulusTags.Noise();

    [Authored]
    private NumberComparison m_Value = new();

    protected override string Summary => $"{m_Perception}[{m_NoiseTag}] Noise {m_Value}";

    /// <summary>
    /// A missing SensorHear fails the test whatever the comparison is. It is not read as intensity
    /// 0, so a "less than 1" comparison does not pass for it.
    /// </summary>
    protected override bool Test(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorHear>() is { } hearing
        && m_Value.Matches(hearing.GetIntensity(m_NoiseTag.Get(pair)), pair);
}
