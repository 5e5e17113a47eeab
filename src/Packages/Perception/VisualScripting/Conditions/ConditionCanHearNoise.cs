/*
 * Answers whether a noise with the authored position, radius and intensity would be heard, by
 * building a trial StimulusNoise and putting it to CanHear on the perceiver's SensorHear.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("CanHear")]
[Title("Can Hear Noise")]
[Category("Perception/Hear/Can Hear Noise")]
[Description("Checks whether the Perception component can hear a new Noise stimulus")]
[ParameterHelp("Perception", "The Perception component")]
[ParameterHelp("Position", "The position of the Noise stimulus")]
[ParameterHelp("Radius", "The radius of the Noise stimulus")]
[ParameterHelp("Intensity", "The intensity of the Noise stimulus")]
[Keywords("Sound", "Noise", "Bell", "Intensity", "Stimulus")]
[Icon(typeof(IconNoise), ThemeColor.Green)]
public sealed class ConditionCanHearNoise : TConditionStimulus
{
    protected override string Summary => $"{m_Perception} hear Noise at {m_Position}";

    /// <summary>
    /// A perceiver without a SensorHear gives false, and the &amp;&amp; then also skips the reads
    /// of position, radius and intensity.
    /// </summary>
    protected override bool Test(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorHear>() is { } hearing
        && hearing.CanHear(
            new StimulusNoise("", m_Position.Get(pair), m_Radius.GetSingle(pair), m_Intensity.GetSingle(pair))
        );
}
